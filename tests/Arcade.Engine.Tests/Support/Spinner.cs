/*
 * Moves in FixedUpdate, turns in Update and resets its scale in LateUpdate, while a routine
 * started in Start loops until it is stopped from outside.
 */
using System.Collections;

namespace Arcade.Engine.Tests.Support;

/// <summary>Does typical per-frame work without allocating: moves, turns and runs a waiting routine.</summary>
public sealed class Spinner : ScriptComponent
{
    /// <summary>
    /// One shared instance, because a new wait per loop would allocate.
    /// </summary>
    static readonly ScaledWait Pause = new(0.05f);

    protected override void Start() => StartRoutine(Blink());
    protected override void FixedUpdate() => Node.LocalPosition += Vector3.Up * Time.DeltaTime;
    protected override void Update() => Node.Rotate(new Vector3(0f, 90f * Time.DeltaTime, 0f));
    protected override void LateUpdate() => Node.LocalScale = Vector3.One;

    IEnumerator Blink()
    {
        while (true)
        {
            yield return null;
            yield return Pause;
        }
    }
}
