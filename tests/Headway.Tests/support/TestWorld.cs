using System.Reflection;
using System.Runtime.Loader;

namespace Headway.Tests;

/// <summary>
/// A running engine with an empty scene and static state of its own, so that tests pass in any order.
/// </summary>
public sealed class TestWorld : ScriptedRun
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private TestWorld(string userDataFolder)
        : base(userDataFolder) => StartEngine();

    public Node Root => Scenes.Active.Root;

    /// <summary>
    /// Runs a test in a fresh copy of the game's assemblies. It may capture only enums and values of the framework's
    /// own types. Two runs on one <paramref name="userDataFolder"/> are a restart.
    /// </summary>
    public static void Run(Action<TestWorld> test, string? userDataFolder = null)
    {
        using var temporary = new TemporaryFolder();
        var module = new FreshContext().LoadFromAssemblyName(typeof(TestWorld).Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(test.Method.MetadataToken)!;
        var entry = module.ResolveMethod(((Delegate)RunHere).Method.MetadataToken)!;
        object?[] arguments = [method, CopyInto(module, test.Target), userDataFolder ?? temporary.Path];
        entry.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Puts a component on a new node of the scene.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component =>
        Root.AddChild(typeof(T).Name, position).Add(component);

    private static void RunHere(MethodInfo test, object? target, string userDataFolder)
    {
        using var mainThread = Later.EnterMainThread();
        using var world = new TestWorld(userDataFolder);
        test.CreateDelegate<Action<TestWorld>>(target)(world);
        world.Quit();
    }

    /// <summary>Rebuilds a lambda's captured values from the fresh copy's types.</summary>
    private static object? CopyInto(Module module, object? value)
    {
        if (value is null || !FreshContext.Owns(value.GetType().Assembly.GetName())) return value;
        var type = AssemblyLoadContext.GetLoadContext(module.Assembly)!
            .LoadFromAssemblyName(value.GetType().Assembly.GetName())
            .GetType(value.GetType().FullName!, throwOnError: true)!;
        if (type.IsEnum) return Enum.ToObject(type, value);

        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in value.GetType().GetFields(InstanceFields))
        {
            if (field.GetValue(value) is Delegate) continue;
            type.GetField(field.Name, InstanceFields)!.SetValue(copy, CopyInto(module, field.GetValue(value)));
        }
        return copy;
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        public static bool Owns(AssemblyName name) => name.Name!.StartsWith("Headway.", StringComparison.Ordinal);

        protected override Assembly? Load(AssemblyName name) =>
            Owns(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
