/*
 * A press hands one constant address to the platform and returns true without checking whether a
 * page opened.
 */
namespace Arcade.Game;

/// <summary>Opens the publisher's privacy page in the system browser.</summary>
public class ButtonSetting : ButtonBehaviour
{
    public const string PrivacyUrl = "https://www.example.com/privacy";

    public ViewConfig? view;

    protected override void Awake()
    {
        // Once the transform is cached, a further call stops here and leaves the view field as it
        // is.
        if (cachedTransform != null) return;
        base.Awake();
        view = GetComponentInParent<ViewConfig>();
    }

    protected override bool OnPush()
    {
        Arcade.Engine.Platform.OpenUrl(PrivacyUrl);
        return true;
    }
}
