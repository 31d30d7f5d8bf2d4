namespace Arcade.Game;

/// <summary>The game's two-argument callback: deferred calls, scene-load callbacks and timer callbacks.</summary>
public delegate void CallBack(object? wParam, object? lParam);
