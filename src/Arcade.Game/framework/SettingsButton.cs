namespace Arcade.Game;

/// <summary>A row of a framework screen: an icon, a name and the button over both.</summary>
public class SettingsButton : ScriptComponent
{
    public Image? iconImage;
    public RichLabel? nameText;
    public Button? button;

    public void Init(string name, Sprite? icon, Action? clickAction, Color iconColor, Color textColor)
    {
        if (iconImage != null)
        {
            iconImage.Sprite = icon;
            iconImage.Color = iconColor;
        }
        if (nameText != null)
        {
            nameText.Text = name;
            nameText.Color = textColor;
        }
        if (button != null && clickAction != null) button.OnClick.AddListener(clickAction);
    }

    public void SetIcon(Sprite? icon)
    {
        if (iconImage != null) iconImage.Sprite = icon;
    }
}
