/*
 * Runs the real dotnet command on small projects in a temporary folder to check the bundle
 * targets. Two projects that write different bundles must build, and both files must arrive in the
 * output of the project that references them; two that write the same bundle must fail with a
 * message naming both. Writer and Project lay out the files, and Build returns the exit code with
 * the output. The tests need dotnet to be runnable and a folder holding Quillora.slnx above their
 * own.
 */
using System.Diagnostics;

namespace Whisko_Cake.Tests;

/// <summary>The kitchens share the scene bundle, so the build refuses a bundle file that two projects write.</summary>
public sealed class BundleWriterTests
{
    [Theory]
    [InlineData("packs/kitchen/scenes", "packs/kitchen/scenes", false)]
    [InlineData("packs/kitchen/scenes", "packs/kitchen/flavours", true)]
    public void ABundleHasOneWriter(string first, string second, bool builds)
    {
        var folder = Directory.CreateTempSubdirectory("bundle-writers-").FullName;
        try
        {
            Writer(folder, "First", first);
            Writer(folder, "Second", second);
            Project(folder, "Both", """
                <ItemGroup>
                  <ProjectReference Include="../First/First.csproj" />
                  <ProjectReference Include="../Second/Second.csproj" />
                </ItemGroup>
                """);

            var (exitCode, output) = Build(Path.Combine(folder, "Both", "Both.csproj"));

            Assert.True(builds == (exitCode == 0), output);
            if (builds)
            {
                // The path rests on the default Debug configuration and on the net10.0 target that
                // Project writes; change them together.
                var shipped = Path.Combine(folder, "Both", "bin", "Debug", "net10.0");
                Assert.True(File.Exists(Path.Combine(shipped, first)) && File.Exists(Path.Combine(shipped, second)), output);
            }
            else
            {
                Assert.Contains($"The bundle {first} is written by more than one project", output);
                Assert.Contains("First/obj/bundles", output);
                Assert.Contains("Second/obj/bundles", output);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Writer(string folder, string name, string bundle)
    {
        Directory.CreateDirectory(Path.Combine(folder, name, "content"));
        File.WriteAllText(Path.Combine(folder, name, "content", "scene.txt"), name);
        Project(folder, name, $"""<ItemGroup><Bundled Include="content/**" Into="{bundle}" /></ItemGroup>""");
    }

    /// <summary>
    /// The import is an absolute path because the projects lie outside the repository.
    /// CreateDirectory also accepts a folder that exists, so Writer may create the project's folder
    /// first.
    /// </summary>
    static void Project(string folder, string name, string body) => File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, name)).FullName, $"{name}.csproj"), $"""
        <Project Sdk="Microsoft.NET.Sdk">
          <PropertyGroup><TargetFramework>net10.0</TargetFramework></PropertyGroup>
          <Import Project="{Path.Combine(Repository(AppContext.BaseDirectory), "build", "Bundles.targets")}" />
          {body}
        </Project>
        """, System.Text.Encoding.UTF8);

    static (int, string) Build(string project)
    {
        // Without node reuse no build process lingers to hold files in the folder that the test
        // deletes afterwards. Turning the terminal logger off keeps the output plain text for the
        // message checks.
        var start = new ProcessStartInfo("dotnet", ["build", project, "--tl:off", "-nologo", "-v", "q", "-nodeReuse:false"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var build = System.Diagnostics.Process.Start(start)!;
        // One stream is read in the background while the other is read to its end. Reading them in
        // turn could hang both processes once the unread pipe filled up.
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEnd();
        build.WaitForExit();
        return (build.ExitCode, output.Result + errors);
    }

    /// <summary>
    /// Climbs one folder at a time: "/r/bin/" gives "/r/bin", then "/r". At the root
    /// GetDirectoryName returns null, which ends the search with the exception.
    /// </summary>
    static string Repository(string folder) =>
        File.Exists(Path.Combine(folder, "Quillora.slnx")) ? folder : Repository(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("no repository around the tests"));
}
