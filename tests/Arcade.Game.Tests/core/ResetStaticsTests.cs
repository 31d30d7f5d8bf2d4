using System.Collections;
using System.Reflection;
using Arcade.Engine;

namespace Arcade.Game.Tests.Core;

/// <summary>
/// Every single-instance field and registry list of the game must be cleared between runs, or a test (or a
/// second host in one process) sees objects of the run before. Playing a while first fills them.
/// </summary>
public class ResetStaticsTests
{
    static readonly string[] SingleInstanceNames = { "current", "This", "Instance", "active" };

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

    static IEnumerable<FieldInfo> GameStatics()
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
            foreach (var field in type.GetFields(flags))
                if (!field.IsLiteral && !field.Name.Contains('<') && typeof(EngineObject).IsAssignableFrom(ElementOrSelf(field.FieldType)))
                    yield return field;
    }

    static Type ElementOrSelf(Type t) => t.IsGenericType ? t.GetGenericArguments()[0] : t;

    static bool IsSingleInstance(FieldInfo f) => Array.IndexOf(SingleInstanceNames, f.Name) >= 0;
}
