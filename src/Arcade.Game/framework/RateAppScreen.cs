using System.Net;

namespace Arcade.Game;

/// <summary>
/// The rate-the-app screen: the star box first; four or five stars open the store page, fewer ask whether
/// the player would write to the studio, and yes opens a feedback mail with the device's details.
/// </summary>
public class RateAppScreen : ScriptComponent
{
    public const string SupportAddress = "support@arcade-stages.example.com";

    public RateAppBox? rateAppBox;
    public SceneObject? sendEmailBox;
    public Button? yesButton;
    public Button? noButton;
    /// <summary>The studio's support address, a setting of the build.</summary>
    public string mailAddress = SupportAddress;
    public string mailSubject = "";
    public string mailBody = "";

    protected override void Awake()
    {
        if (rateAppBox != null)
        {
            rateAppBox.CloseAction += Hide;
            rateAppBox.SubmitAction += OnClickSubmitButton;
        }
        if (yesButton != null) yesButton.OnClick.AddListener(OnClickYesButton);
        if (noButton != null) noButton.OnClick.AddListener(OnClickNoButton);
    }

    public void Show(Action? notNowAction)
    {
        Utility.Active(Owner);
        if (rateAppBox != null) rateAppBox.Show(notNowAction);
        Utility.Inactive(sendEmailBox);
    }

    void Hide() => Utility.Inactive(Owner);

    public void OnClickSubmitButton(int stars)
    {
        if (stars == 0) return;
        if (rateAppBox != null) Utility.Inactive(rateAppBox.Owner);
        if (stars <= 3)
        {
            Utility.Active(sendEmailBox);
            return;
        }
        PublishManager.OpenProductPage();
        Hide();
    }

    /// <summary>A mail to the support address; the subject goes in as it is, the body escaped.</summary>
    public void OnClickYesButton()
    {
        mailSubject = Arcade.Engine.Platform.ProductName + " Issue";
        mailBody = EscapeURL("Device Model : " + Arcade.Engine.Platform.DeviceModel + "\n\nDevice OS : " + Arcade.Engine.Platform.OperatingSystem
            + "\n\n______\n\nTell us what you didn't like : \n\n");
        if (IsPlainAddress(mailAddress)) Arcade.Engine.Platform.OpenUrl("mailto:" + mailAddress + "?subject=" + mailSubject + "&body=" + mailBody);
        else Log.Warning("The support address \"" + mailAddress + "\" is no plain mail address; no mail opened");
        Hide();
    }

    public void OnClickNoButton() => Hide();

    public void OnClickBackButton()
    {
        if (rateAppBox != null && rateAppBox.Owner.ActiveInHierarchy)
        {
            rateAppBox.Close();
            return;
        }
        if (sendEmailBox != null && sendEmailBox.ActiveInHierarchy) OnClickNoButton();
    }

    /// <summary>Percent-encoded for a web address, every space as "%20".</summary>
    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>One "@" between a name and a host of letters, digits and ". _ - +", so nothing rides along into the mail link.</summary>
    public static bool IsPlainAddress(string? address)
    {
        if (string.IsNullOrEmpty(address)) return false;
        int at = address.IndexOf('@');
        if (at <= 0 || at == address.Length - 1 || address.IndexOf('@', at + 1) >= 0) return false;
        foreach (char c in address)
            if (!char.IsAsciiLetterOrDigit(c) && c != '@' && c != '.' && c != '_' && c != '-' && c != '+') return false;
        return true;
    }
}
