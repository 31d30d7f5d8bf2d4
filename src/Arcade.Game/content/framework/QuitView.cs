/*
 * Puts the quit question together as a template: Register hands Build to the registry, and Build
 * lays out the card, then the QuitQuestion component and its two answer buttons, on one root.
 */
namespace Arcade.Game;

/// <summary>The quit question: a card under a red ribbon, the question, and the two answers.</summary>
internal static class QuitView
{
    public static void Register(ResourceRegistry resources) => resources.Template(QuitQuestion.TemplatePath, Build);

    static SceneObject Build()
    {
        var root = RewardViews.View(QuitQuestion.TemplatePath);
        RewardViews.Card(root, QuitQuestion.Head(), new Vector2(0f, -20f), new Vector2(860f, 760f), Palette.Red, Palette.RedDeep);
        InterfaceKit.Label(root, "Body", QuitQuestion.Body, new Vector2(0f, 150f), new Vector2(760f, 90f), 50f, Palette.Ink, Palette.Grey);
        root.AddComponent<QuitQuestion>();
        // Both answers carry the same component; the flag set here tells them apart, and "No"
        // keeps the component's default.
        InterfaceKit.PillButton<ButtonQuitAnswer>(root, "Yes", new Vector2(0f, -40f), Palette.Red, Palette.RedDeep, RewardArt.Close, "YES").yes = true;
        InterfaceKit.PillButton<ButtonQuitAnswer>(root, "No", new Vector2(0f, -260f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "NO");
        return root;
    }
}
