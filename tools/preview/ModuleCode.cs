/*
 * Loads a project's built assembly and reads its static members by reflection. The constructor
 * mounts the content folders and prepares the search for assemblies before it loads the one asked
 * for. Values then picks members by name, and GetterOf pairs each one's type with a delayed read,
 * so that members of other types are passed over without being run.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Quillora.Preview;

/// <summary>A built project of src/, whose static members can be had by name. Every project's content is mounted with it.</summary>
sealed class ModuleCode
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Assembly assembly;

    public ModuleCode(string module)
    {
        // Five levels up leads from a folder such as tools/preview/bin/Debug/net10.0 to the root,
        // so a change of output depth breaks this path.
        var sources = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src"));
        foreach (var project in Directory.GetFiles(sources, "*.csproj", SearchOption.AllDirectories))
        {
            // Normalising the path drops the project file's name: a project in src/hub gives
            // src/hub/content, and its bundle is named hub.
            var content = new DirectoryInfo(Path.Combine(project, "../content"));
            if (content is { Exists: true, Parent.Name: var name }) Bundle.FromFolder(name, content.FullName);
        }

        var folder = Path.Combine(sources, module);
        var output = Path.Combine(folder, "bin/Debug/net10.0");
        var assemblyName = Path.GetFileNameWithoutExtension(Directory.GetFiles(folder, "*.csproj").Single());
        // Must be hooked up before the load below, as the module's own output folder is not
        // otherwise searched. It stays in place for dependencies that are first needed later, and
        // null leaves a name unresolved here.
        AssemblyLoadContext.Default.Resolving += (context, wanted) =>
            Path.Combine(output, $"{wanted.Name}.dll") is var path && File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;
        assembly = Assembly.Load(assemblyName);
    }

    /// <summary>
    /// The values of a class's static members ("Stories"), or of one of them ("Stories.Intro"), that are of the wanted types.
    /// Methods count if they can be called with no arguments.
    /// </summary>
    public IEnumerable<object> Values(string name, params Type[] wanted)
    {
        var words = name.Split('.', 2);
        var getters = (
            from type in assembly.GetTypes()
            where type.Name == words[0]
            from member in type.GetMembers(Statics)
            where words.Length == 1 ? !member.Name.Contains('<') : member.Name == words[1]
            let getter = GetterOf(member)
            where wanted.Any(getter.Type.IsAssignableTo)
            select getter.Get).ToList();

        if (getters.Count == 0) throw new ArgumentException($"There is no static \"{name}\" that gives a {wanted[0].Name}.");
        // The members are read only as the caller enumerates, and again on a second enumeration;
        // nulls are dropped. The exception above comes at once, from the call itself.
        return getters.Select(get => get()).OfType<object>();
    }

    /// <summary>
    /// Accessors have special names and fall to the last arm, so a property is read once, through
    /// itself. The void there keeps unreadable members from matching a wanted type.
    /// </summary>
    static (Type Type, Func<object?> Get) GetterOf(MemberInfo member) => member switch
    {
        FieldInfo field => (field.FieldType, () => field.GetValue(null)),
        PropertyInfo property => (property.PropertyType, () => property.GetValue(null)),
        MethodInfo { IsSpecialName: false } method when method.GetParameters().All(CanBeLeftOut) =>
            (method.ReturnType, () => method.Invoke(null, [.. method.GetParameters().Select(DefaultOf)])),
        _ => (typeof(void), () => null),
    };

    static bool CanBeLeftOut(ParameterInfo parameter) => parameter.HasDefaultValue || parameter.IsDefined(typeof(ParamArrayAttribute))
        || parameter.ParameterType == typeof(IEnumerable<RigAnimation>);

    /// <summary>
    /// A declared default wins; otherwise the argument is an empty array, of RigAnimation where the
    /// parameter is a sequence and has no element type.
    /// </summary>
    static object? DefaultOf(ParameterInfo parameter) => parameter.HasDefaultValue ? parameter.DefaultValue
        : Array.CreateInstance(parameter.ParameterType.GetElementType() ?? typeof(RigAnimation), 0);
}
