using System.Collections;

namespace Arcade.Engine.Tests.Support;

/// <summary>A component whose Start is a routine: one log line per step, and one when it is cleaned up.</summary>
public sealed class SteppedStarter : ScriptComponent
{
    protected new IEnumerator Start()
    {
        try
        {
            for (int i = 0; ; i++)
            {
                HookLog.Add("Start step " + i);
                yield return null;
            }
        }
        finally { HookLog.Add("Start finally"); }
    }

    protected override void Update() => HookLog.Add("Update");
}
