namespace Arcade.Game;

/// <summary>A stored two-argument callback with its arguments.</summary>
public class tagCallBack
{
    public CallBack? CallBack;
    public object? wParam;
    public object? lParam;

    public tagCallBack() { }

    public tagCallBack(CallBack? callBack, object? wParam, object? lParam) => Set(callBack, wParam, lParam);

    public void Set(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        CallBack = callBack;
        this.wParam = wParam;
        this.lParam = lParam;
    }

    public bool IsSet() => CallBack != null;

    /// <summary>Calls the stored callback; with once it is forgotten first, so the call may store a new one.</summary>
    public void Call(bool once)
    {
        var callBack = CallBack;
        if (callBack == null) return;
        object? w = wParam, l = lParam;
        if (once)
        {
            CallBack = null;
            wParam = null;
            lParam = null;
        }
        callBack(w, l);
    }
}
