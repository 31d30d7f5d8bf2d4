namespace Arcade.Game;

/// <summary>A view the back key may close: it decides how, as its own close button would.</summary>
public interface IBackKeyView
{
    void OnClickBackButton();
}
