using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Arcade.Engine;

namespace Arcade.Game.Tests.Core;

/// <summary>
/// Every single-instance field and registry list of the game must be cleared between runs, or a test (or a
/// second host in one process) sees objects of the run before. Playing a while first fills them. A static with
/// state registers its reset beside it; a type that holds one and registers none is a leak waiting for a second run.
/// </summary>
public class ResetStaticsTests
{
    static readonly string[] SingleInstanceNames = { "current", "This", "Instance", "active" };

    /// <summary>Types whose statics are meant to outlive a host, each with the reason.</summary>
    static readonly Type[] OutliveTheHost =
    {
        // Services installed by whoever starts the engine (app, test or config) and replaced from each host's config.
        typeof(Log), typeof(Clock), typeof(Publisher), typeof(Prefs), typeof(Random), typeof(Arcade.Engine.Platform),
        // Wired once per process by the layout system's type initialiser; clearing them would cut layout off.
        typeof(Hierarchy), typeof(RectTransform),
        // Instance ids stay unique per process, since cached meshes, shaders and fonts outlive a host; transform
        // change stamps only ever rise, so a stamp kept from before a new host can never look current.
        typeof(EngineObject), typeof(Transform),
        // Caches of data that never changes once built: reflected fields and hooks, shared meshes, built-in shaders, parsed fonts, colour names.
        typeof(Cloning), typeof(HookSet), typeof(Mesh), typeof(Shader), typeof(Font), typeof(RichTextParser),
        // The resets themselves.
        typeof(RunState),
    };

    [Fact]
    public void Reset_clears_every_single_instance_and_registry_of_the_game()
    {
        using (var host = EngineHost.CreateHeadless(GameContent.CreateConfig()))
            host.StepFrames(240);

        RunState.ResetAll();

        var leftovers = new List<string>();
        foreach (var field in GameStatics())
        {
            object? value = field.GetValue(null);
            if (IsSingleInstance(field) && value is not null) leftovers.Add(field.DeclaringType!.Name + "." + field.Name);
            if (value is IList { Count: > 0 } list && field.FieldType.IsGenericType) leftovers.Add(field.DeclaringType!.Name + "." + field.Name + " (" + list.Count + " left)");
        }

        Assert.Empty(leftovers);
    }

    public static TheoryData<string> Assemblies() => new() { typeof(RunState).Assembly.GetName().Name!, typeof(GameContent).Assembly.GetName().Name! };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Every_type_with_state_in_its_statics_registers_its_reset(string assemblyName)
    {
        var assembly = AppDomain.CurrentDomain.GetAssemblies().Single(a => a.GetName().Name == assemblyName);
        var stateful = StatefulTypes(assembly).ToList();
        foreach (var type in stateful) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        var registered = RunState.Registered().Select(r => DeclaringType(r.Method)).ToHashSet();

        var missing = stateful.Where(t => !registered.Contains(t) && !OutliveTheHost.Contains(t)).Select(t => t.FullName).ToList();

        Assert.NotEmpty(stateful);
        Assert.Empty(missing);
        Assert.Empty(OutliveTheHost.Where(t => t.Assembly == assembly && !stateful.Contains(t)));
    }

    [Fact]
    public void A_stage_played_to_its_end_leaves_nothing_for_the_next_host()
    {
        using (var first = EngineHost.CreateHeadless(ParkingConfig.With("Parking01")))
        {
            Assert.True(first.RunUntilStage(3));
            var player = new ParkingPlayer(first);
            Assert.True(player.WaitForCars());
            player.PlayCarefully();
            Assert.True(player.WaitForResult());
            Application.Quit();
        }

        using var second = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));

        Assert.Empty(Leftovers());
        Assert.Equal((0, 0f, 1f), (Time.FrameCount, Time.UnscaledTime, Time.TimeScale));
        Assert.False(Application.IsQuitting);
        Assert.Equal((-1, -1, GameMode.NOTHING), (GameBehaviour.stageIndex, GameBehaviour.challengeIndex, GameBehaviour.nMode));
        Assert.True(second.RunFrame(1.0));
    }

    /// <summary>Every live object or filled collection any static of the engine or the game still holds.</summary>
    static List<string> Leftovers()
    {
        var leftovers = new List<string>();
        foreach (var assembly in new[] { typeof(RunState).Assembly, typeof(GameContent).Assembly })
            foreach (var type in StatefulTypes(assembly).Where(t => !OutliveTheHost.Contains(t)))
                foreach (var field in type.GetFields(StaticFields))
                {
                    object? value = field.GetValue(null);
                    if (!field.IsInitOnly && value is EngineObject) leftovers.Add(type.Name + "." + field.Name);
                    if (value is ICollection { Count: > 0 } collection) leftovers.Add(type.Name + "." + field.Name + " (" + collection.Count + " left)");
                }
        return leftovers;
    }

    const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Types declaring a static that a run can change: any static field that is not read-only (properties' backing
    /// fields and events included), or a read-only collection other than an array (arrays in statics are tables).
    /// </summary>
    static IEnumerable<Type> StatefulTypes(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.ContainsGenericParameters) continue;
            if (type.GetFields(StaticFields).Any(IsState)) yield return type;
        }
    }

    static bool IsState(FieldInfo field)
    {
        if (field.IsLiteral) return false;
        if (!field.IsInitOnly) return true;
        var t = field.FieldType;
        if (t.IsArray) return false;
        return typeof(ICollection).IsAssignableFrom(t) || t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>));
    }

    /// <summary>The type whose initialiser registered a reset: a lambda's method sits in a class the compiler nests in it.</summary>
    static Type DeclaringType(MethodInfo method)
    {
        var type = method.DeclaringType!;
        while (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.DeclaringType is not null) type = type.DeclaringType;
        return type;
    }

    static IEnumerable<FieldInfo> GameStatics()
    {
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
            foreach (var field in type.GetFields(StaticFields))
                if (!field.IsLiteral && !field.Name.Contains('<') && typeof(EngineObject).IsAssignableFrom(ElementOrSelf(field.FieldType)))
                    yield return field;
    }

    static Type ElementOrSelf(Type t) => t.IsGenericType ? t.GetGenericArguments()[0] : t;

    static bool IsSingleInstance(FieldInfo f) => Array.IndexOf(SingleInstanceNames, f.Name) >= 0;
}
