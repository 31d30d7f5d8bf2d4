namespace Arcade.Game;

/// <summary>The ok or the no button of a caution screen.</summary>
public class ButtonCaution : ButtonBehaviour
{
    public bool no;

    protected override bool OnPush()
    {
        var screen = GetComponentInParent<CautionScreen>(true);
        if (screen == null) return false;
        if (no) screen.OnClickNoButton();
        else screen.OnClickOkButton();
        return true;
    }
}
