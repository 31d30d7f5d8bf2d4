namespace Arcade.Game;

/// <summary>
/// The five stars and the submit and not-now buttons. A tap on a star lights it and every star before it;
/// submit reports how many are lit and stays unavailable while none is.
/// </summary>
public class RateAppBox : ScriptComponent
{
    const float DisabledTextAlpha = 0.33f;

    public Button? notNowButton;
    public Button? submitButton;
    public RichLabel? submitText;
    public RateStar?[] rateStars = Array.Empty<RateStar?>();
    public Button?[] rateStarButtons = Array.Empty<Button?>();
    public Action<int>? SubmitAction;
    public Action? CloseAction;
    public Action? NotNowAction;

    protected override void Awake()
    {
        for (int i = 0; i < rateStarButtons.Length; i++)
        {
            var button = rateStarButtons[i];
            int stars = i + 1;
            if (button != null) button.OnClick.AddListener(() => OnClickStar(stars));
        }
        if (notNowButton != null) notNowButton.OnClick.AddListener(OnClickNotNowButton);
        if (submitButton != null) submitButton.OnClick.AddListener(OnClickSubmitButton);
    }

    protected override void Start() => SetSubmitButtonActive(false);

    /// <summary>Opens with no star lit.</summary>
    public void Show(Action? notNowAction)
    {
        NotNowAction = notNowAction;
        Utility.Active(Owner);
        OnClickStar(0);
    }

    public void OnClickStar(int n)
    {
        SetSubmitButtonActive(n != 0);
        for (int i = 0; i < rateStars.Length; i++)
        {
            var star = rateStars[i];
            if (star != null) star.Rate(i < n);
        }
    }

    public void SetSubmitButtonActive(bool active)
    {
        if (submitButton != null) submitButton.Interactable = active;
        if (submitText == null) return;
        var color = submitText.Color;
        color.a = active ? 1f : DisabledTextAlpha;
        submitText.Color = color;
    }

    public void Close()
    {
        Utility.Inactive(Owner);
        var action = CloseAction;
        if (action != null) action();
    }

    public void OnClickNotNowButton()
    {
        var action = NotNowAction;
        if (action != null) action();
        Close();
    }

    /// <summary>The player has rated, whatever the rating: the box is not offered again.</summary>
    public void OnClickSubmitButton()
    {
        AccessManager.RateApp = true;
        var action = SubmitAction;
        if (action != null) action(LitStars());
    }

    /// <summary>The place of the first unlit star; every star when all are lit.</summary>
    int LitStars()
    {
        for (int i = 0; i < rateStars.Length; i++)
        {
            var star = rateStars[i];
            if (star == null || !star.rate) return i;
        }
        return rateStars.Length;
    }

    public void OnClickBackButton() => Close();
}
