using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spire.Ui;

/// <summary>
/// Compiles the game's code on a spare core while it starts. A screen's first opening would otherwise spend about as long
/// compiling the code behind it as drawing it.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles this assembly and those of ours that it uses: the ones whose names start as its name does.</summary>
    public static void Start(Assembly game) =>
        new Thread(() => WarmAll(game)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" }.Start();

    // Only a head start: whatever cannot be compiled ahead is compiled when it is first called, as it would have been.
    static void WarmAll(Assembly game)
    {
        try
        {
            foreach (var assembly in Ours(game))
                foreach (var method in assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(Methods))
                    Warm(method);
        }
        catch (Exception failure) when (failure is ReflectionTypeLoadException or FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            // The rest waits for its first call.
        }
    }

    static IEnumerable<Assembly> Ours(Assembly game)
    {
        string family = game.GetName().Name!.Split('.')[0] + ".";
        var found = new Dictionary<string, Assembly> { [game.GetName().Name!] = game };
        var waiting = new Queue<Assembly>([game]);
        while (waiting.TryDequeue(out var assembly))
            foreach (var name in assembly.GetReferencedAssemblies().Where(name => name.Name!.StartsWith(family) && !found.ContainsKey(name.Name)))
                waiting.Enqueue(found[name.Name!] = Assembly.Load(name));
        return found.Values;
    }

    static IEnumerable<MethodBase> Methods(Type type) => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);

    static void Warm(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // It waits for its first call.
        }
    }
}
