namespace Arcade.Game.Tests;

/// <summary>
/// Plays a shooting stage headless the way a player does, through the raw input path only: it turns the rig
/// by dragging on the field until a visible point of the rival sits under the centre of the screen, then
/// holds the shoot button, keeps the aim on the rival with small drags while the scope is up, and lets go.
/// </summary>
internal sealed class ShootingPlayer
{
    const float Tolerance = 0.25f;
    const float MaxStep = 180f;
    const int ScopeFrames = 15;

    readonly HeadlessHost host;

    public ShootingPlayer(HeadlessHost host) => this.host = host;

    public int Shots { get; private set; }

    /// <summary>Managed bytes the game allocated on this thread inside the frames this player stepped; the player's own look-ups are left out.</summary>
    public long StepBytes { get; private set; }

    public static Vector2 ScreenCentre => new(Screen.Width * 0.5f, Screen.Height * 0.5f);

    /// <summary>Where the shoot button shows on the screen.</summary>
    public static Vector2 ButtonPoint()
    {
        var button = ButtonShoot.current!;
        var canvas = button.Owner.GetComponentInParent<CanvasBehaviour>()!;
        return Utility.CanvasWorldToScreen(canvas, button.Transform!.Position);
    }

    public static List<TargetBehaviourBase> Living() => TargetBehaviourBase.GetTargets().Where(t => t != null && t.IsLife(true)).ToList();

    /// <summary>Shoots the living rivals one after another, nearest first, until none is left or the stage ends.</summary>
    public void ClearAll(int maxShots = 20)
    {
        for (int i = 0; i < maxShots && !Ended(); i++)
        {
            var target = Living().OrderBy(t => (t.GetPosition() - CameraPosition()).Magnitude).FirstOrDefault();
            if (target == null) return;
            Shoot(target);
        }
    }

    /// <summary>Aims at the rival, shoots through the scope and waits until the rig is back to idle; false when no point of the rival can be seen.</summary>
    public bool Shoot(TargetBehaviourBase target)
    {
        if (!AimRoughly(target)) return false;
        host.Press(ButtonPoint());
        Step();
        var cursor = ButtonPoint();
        for (int frame = 0; frame < ScopeFrames; frame++)
        {
            var aim = AimPoint(target);
            if (aim == null) break;
            cursor += DragFor(aim.Value);
            host.Drag(cursor);
            Step();
        }
        host.Release();
        Step();
        Shots++;
        return WaitForIdle();
    }

    /// <summary>Looks through the scope where the rig points now and fires: the shot strikes whatever lies there.</summary>
    public bool ShootAhead()
    {
        host.Press(ButtonPoint());
        Step(ScopeFrames + 1);
        host.Release();
        Step();
        Shots++;
        return WaitForIdle();
    }

    /// <summary>Drags on the field from the centre of the screen, along the path, one point a frame, and lets go.</summary>
    public void DragAlong(IReadOnlyList<Vector2> offsets)
    {
        host.Press(ScreenCentre);
        Step();
        for (int i = 0; i < offsets.Count; i++)
        {
            host.Drag(ScreenCentre + offsets[i]);
            Step();
        }
        host.Release();
        Step();
    }

    /// <summary>Steps until the scope is down and the shoot button shows its idle face again.</summary>
    public bool WaitForIdle()
    {
        for (int frame = 0; frame < 120; frame++)
        {
            if (Idle()) return true;
            Step();
        }
        return Idle();
    }

    static bool Idle() => !SniperScopeBehaviour.Get()!.Is() && ButtonShoot.current!.m_shoot_image!.Enabled;

    /// <summary>Steps frames, counting what the game allocates in them.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            StepBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Drags on the field, from the centre of the screen, a bounded step at a time, until the aim is on the rival.</summary>
    public bool AimRoughly(TargetBehaviourBase target)
    {
        for (int i = 0; i < 20; i++)
        {
            var aim = AimPoint(target);
            if (aim == null) return false;
            var drag = DragFor(aim.Value);
            if (drag.Magnitude * Rate() < Tolerance) return true;
            if (drag.Magnitude > MaxStep) drag = drag.Normalized * MaxStep;
            host.Press(ScreenCentre);
            Step();
            host.Drag(ScreenCentre + drag);
            Step();
            host.Release();
            Step();
        }
        return AimPoint(target) != null;
    }

    static float Rate() => ScreenSize.Scale * SnipeController.DragRate;

    static Vector3 CameraPosition() => GameCamera.current!.GetRawCameraPosition();

    /// <summary>The screen drag that turns the rig from its aim now to look at the world point.</summary>
    public static Vector2 DragFor(Vector3 point)
    {
        var d = point - CameraPosition();
        float yaw = MathF.Atan2(d.x, d.z) * Mathf.Rad2Deg;
        float pitch = -MathF.Atan2(d.y, MathF.Sqrt(d.x * d.x + d.z * d.z)) * Mathf.Rad2Deg;
        var euler = SnipeController.current!.Owner.Node.LocalEulerAngles;
        float rate = Rate();
        return new Vector2(Wrap(yaw - euler.y) / rate, -Wrap(pitch - euler.x) / rate);
    }

    static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }

    /// <summary>The centre of the first part of the rival that the camera sees unhidden: the chest, else the head, else the hips, else any part.</summary>
    public static Vector3? AimPoint(TargetBehaviourBase target)
    {
        var parts = target.Owner.GetComponentsInChildren<Collider>().Where(c => c.Enabled).OrderBy(c => Rank(c.Owner.Name)).ToList();
        var from = CameraPosition();
        foreach (var part in parts)
        {
            var centre = part.Bounds.Center;
            if (!Physics3D.Raycast(from, centre - from, out var hit, 500f, ~Utility.Mask(LayerBase.nUI), QueryTriggerInteraction.Ignore)) continue;
            if (hit.Collider != null && hit.Collider.Owner.GetComponentInParent<TargetBehaviourBase>() == target) return centre;
        }
        return null;
    }

    static int Rank(string name) => name == "Chest" ? 0 : name == "Head" ? 1 : name == "Hips" ? 2 : 3;

    public bool WaitForResult(int frames = 600) => host.RunUntil(() => ViewClear.current != null || ViewFailed.current != null, frames);

    static bool Ended()
    {
        var stage = StageBehaviour.Get();
        return stage == null || stage.IsComplete();
    }
}
