namespace Arcade.Game;

/// <summary>
/// The aiming rig of the shooting stages: its object's local Euler angles are the aim. Drags turn it, the
/// shoot button looks through the scope, and a release fires one shot through the centre of the screen;
/// 0.35 s after each shot the view zooms out and the button comes back.
/// </summary>
public class SnipeController : TouchBehaviour
{
    public const float SnapTime = 0.15f;
    public const float ReloadDelay = 0.35f;
    public const float DragRate = 0.065f;
    public const float ZoomTime = 1f;
    public const float ClearDelay = 1f;
    public const float VibrateTime = 0.1f;
    public const float ReloadSoundDelay = 0.5f;
    public const string ImpactPath = "Effects/BulletImpact";
    /// <summary>How long a bullet impact plays; a shot comes at most every reload, so a few copies serve a stage.</summary>
    public const float ImpactTime = 1.2f;
    const int ImpactCopies = 4;

    public static SnipeController? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public float fRestTime;
    /// <summary>x: the field of view through the scope; y: the field of view otherwise.</summary>
    public Vector2 vZoomRange = new(30f, 60f);

    CallBack? reload;
    readonly EffectPool impacts = new(ImpactPath, ImpactTime);

    public static SnipeController? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        reload = funcReload;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>A stage with nobody to shoot could never end: it is cleared at once, with a warning.</summary>
    protected override void Start()
    {
        // The impact copies wait at the top of the rig's hierarchy, so that they go with the stage and stay still as the rig turns.
        impacts.Reserve(Utility.Root(Transform), ImpactCopies);
        if (TargetBehaviourBase.GetLifes() > 0) return;
        Log.Warning("Shooting stage of " + Owner.Name + " has no targets: cleared at once", this);
        var stage = StageBehaviour.Get();
        if (stage != null) stage.Clear(0f);
    }

    public float GetZoomMin() => vZoomRange.x;

    public void RestTimeUpdate() => fRestTime = Time.ScaledTime;

    public float GetRestTime() => Time.ScaledTime - fRestTime;

    /// <summary>The overlay has been shown long enough for a release to fire; false without an overlay.</summary>
    public bool AllowSnapTime()
    {
        var scope = SniperScopeBehaviour.Get();
        return scope != null && Time.ScaledTime - scope.Since() >= SnapTime;
    }

    public override bool ONTOUCHDOWN(Vector2 position, tagTouch touch)
    {
        if (touch == null) return false;
        if (InputState.IsOverInterface() && !touch.IsOwner(this)) return false;
        var stage = StageBehaviour.Get();
        if (stage != null && !stage.IsPlay()) stage.OnStart();
        var button = ButtonShoot.current;
        if (button != null) button.ExploreButton(true);
        return true;
    }

    /// <summary>Aiming: with the scope down, only the owner's drags inside the boundary during play turn the rig.</summary>
    public override bool ONDRAG(Vector2 position, tagTouch touch)
    {
        if (touch == null) return false;
        if (!IsScoped() && !AcceptsAim(position, touch)) return false;
        float s = ScreenSize.Scale;
        var node = Owner.Node;
        var euler = node.LocalEulerAngles;
        euler.x += s * (touch.position.y - position.y) * DragRate;
        euler.y += s * (position.x - touch.position.x) * DragRate;
        node.LocalEulerAngles = euler;
        return true;
    }

    static bool IsScoped()
    {
        var scope = SniperScopeBehaviour.Get();
        return scope != null && scope.Is();
    }

    bool AcceptsAim(Vector2 position, tagTouch touch)
    {
        if (!touch.IsOwner(this)) return false;
        var stage = StageBehaviour.Get();
        if (stage == null || !stage.IsPlay()) return false;
        var boundary = BoundaryBehaviour.current;
        return boundary == null || boundary.Is(position);
    }

    /// <summary>A release through the scope fires whoever owns the touch.</summary>
    public override bool ONTOUCHUP(Vector2 position, tagTouch touch)
    {
        if (touch == null) return false;
        if (IsScoped() && AllowSnapTime()) Shoot();
        if (!touch.IsOwner(this)) return false;
        var button = ButtonShoot.current;
        if (button != null) button.ShootButton(true);
        return true;
    }

    /// <summary>One shot through the centre of the screen: a target hit dies, and the last one clears the stage.</summary>
    public void Shoot()
    {
        var camera = GameCamera.current;
        if (camera != null) Fire(camera, impacts);
        var kick = ScopeShootingAction.current;
        if (kick != null) kick.ON();
        Platform.Vibrate(VibrateTime);
        var sound = SoundControllerBase.Shoot;
        if (sound != null) sound.ON(0f);
        Messenger.Post(reload, ReloadDelay);
    }

    static void Fire(GameCamera camera, EffectPool impacts)
    {
        var ray = camera.GetRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        int mask = Utility.Mask(LayerBase.nDefault) | Utility.Mask(Layer.nField) | Utility.Mask(Layer.nTarget);
        if (!Physics3D.Raycast(ray, out var hit, camera.Distance(), mask, QueryTriggerInteraction.Ignore)) return;
        var struck = hit.Collider == null ? hit.Object : hit.Collider.Owner;
        if (struck != null && struck.Layer == Layer.nTarget) HitTarget(struck);
        impacts.Show(hit.Point);
    }

    /// <summary>A collider on the target layer with no target above it is only scenery.</summary>
    static void HitTarget(SceneObject struck)
    {
        var target = struck.GetComponentInParent<TargetBehaviourBase>();
        if (target == null) return;
        target.Hit();
        var counter = TargetCounterBehaviour.current;
        if (counter != null) counter.Refresh();
        if (TargetBehaviourBase.GetLifes() > 0) return;
        var stage = StageBehaviour.Get();
        if (stage != null) stage.Clear(ClearDelay);
    }

    /// <summary>The after-shot step: back to the normal field of view, the overlay away, the button back a frame later.</summary>
    public void funcReload(object? wParam, object? lParam)
    {
        var camera = GameCamera.current;
        if (camera != null) camera.FieldOfView().ON(vZoomRange.y, ZoomTime);
        var scope = SniperScopeBehaviour.Get();
        if (scope != null) scope.OFF();
        var button = ButtonShoot.current;
        if (button != null) Messenger.PostSkip(button.ButtonReset, null, null, 0f, 1);
        var sound = SoundControllerBase.Reload;
        if (sound != null) sound.ON(ReloadSoundDelay);
    }
}
