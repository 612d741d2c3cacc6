# Sourced by ./test. Each run of the app in a test keeps its statics and code until the test process ends, about 7 MB a
# run, so a project's tests are spread over processes of a few tests each, and its memory does not grow with its tests.

tests_per_process=20

# Prints how many of a project's tests one process takes. A rough-play test plays for minutes and keeps much of what it
# drew, and the tests of one class run one after another: a few to a process, they run side by side.
tests_per_process_of() {
  case $1 in
  Quillora.App.Tests) echo 5 ;;
  *) echo "$tests_per_process" ;;
  esac
}

# Reads the listing of `dotnet test --list-tests` and prints one test filter for each process: every test is in one of
# them, dealt out in turn, so that each process has tests of many classes to run side by side.
test_groups() {
  awk -v most="${1:-$tests_per_process}" '
    /^The following Tests are available:/ { listed = 1; next }
    listed && /^    / {
      name = substr($0, 5)
      gsub(/[\\()&|=!~]/, "\\\\&", name)
      names[count++] = "DisplayName=" name
    }
    END {
      groups = int((count + most - 1) / most)
      for (i = 0; i < count; i++) filter[i % groups] = filter[i % groups] (i < groups ? "" : "|") names[i]
      for (g = 0; g < groups; g++) print filter[g]
    }'
}
