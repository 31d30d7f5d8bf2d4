namespace Arcade.Game;

/// <summary>
/// Poses a living figure's kinematic parts each frame: breathing and a glance about while it stands, a
/// stride whose size follows how fast the figure moves. Each part turns about its pivot, carried by its
/// parent part. It starts once every joint holds, so the joints take the rest pose as their reference,
/// and stops for good as soon as the hips turn dynamic (the figure died and went limp).
/// </summary>
public class FigurePuppet : ScriptComponent
{
    const float StrideRate = 5.5f;
    const float FullStrideSpeed = 1.5f;
    const float Smoothing = 6f;

    public Transform[]? parts;
    [NonSerialized] RigidBody3D? hips;
    [NonSerialized] Joint3D[] joints = Array.Empty<Joint3D>();
    [NonSerialized] Vector3[] pivots = Array.Empty<Vector3>();
    [NonSerialized] Vector3[] centers = Array.Empty<Vector3>();
    [NonSerialized] Quaternion[] turns = Array.Empty<Quaternion>();
    [NonSerialized] Vector3[] posed = Array.Empty<Vector3>();
    [NonSerialized] Quaternion[] rotations = Array.Empty<Quaternion>();
    [NonSerialized] bool ready;
    [NonSerialized] bool limp;
    [NonSerialized] Vector3 lastPosition;
    [NonSerialized] float phase;
    [NonSerialized] float stride;

    internal void SetParts(Transform[] figureParts) => parts = figureParts;

    /// <summary>Whether the puppet has stopped because the figure went limp.</summary>
    public bool IsLimp => limp;

    protected override void Awake()
    {
        if (parts == null || parts.Length != FigureModel.Bones.Length)
        {
            Log.Warning("Figure puppet on \"" + Owner.Name + "\" has no parts to pose", this);
            parts = null;
            return;
        }
        hips = parts[FigureModel.Hips] == null ? null : parts[FigureModel.Hips].Owner.GetComponent<RigidBody3D>();
        joints = Owner.GetComponentsInChildren<Joint3D>(false).ToArray();
        int n = parts.Length;
        pivots = new Vector3[n];
        centers = new Vector3[n];
        turns = new Quaternion[n];
        posed = new Vector3[n];
        rotations = new Quaternion[n];
        for (int i = 0; i < n; i++)
        {
            pivots[i] = FigureModel.Bones[i].Pivot;
            centers[i] = FigureModel.Bones[i].Center;
        }
        lastPosition = Node.Position;
    }

    protected override void LateUpdate()
    {
        if (parts == null || limp) return;
        if (hips == null || !hips.IsKinematic)
        {
            limp = true;
            return;
        }
        if (!ready && !(ready = AllHolding())) return;
        Track(Time.DeltaTime);
        Pose(Time.ScaledTime);
        Apply();
    }

    bool AllHolding()
    {
        for (int i = 0; i < joints.Length; i++)
            if (joints[i] != null && joints[i].IsActiveAndEnabled && !joints[i].IsHolding) return false;
        return true;
    }

    /// <summary>The stride grows with the figure's ground speed, smoothed so starts and stops ease in.</summary>
    void Track(float dt)
    {
        Vector3 now = Node.Position;
        Vector3 moved = now - lastPosition;
        lastPosition = now;
        if (dt <= 0f) return;
        float speed = new Vector3(moved.x, 0f, moved.z).Magnitude / dt;
        float wanted = Math.Clamp(speed / FullStrideSpeed, 0f, 1f);
        stride += (wanted - stride) * Math.Clamp(dt * Smoothing, 0f, 1f);
        phase += dt * StrideRate * MathF.Max(stride, 0.001f) * 1.4f;
    }

    void Pose(float t)
    {
        float s = MathF.Sin(phase), a = stride;
        float breathe = MathF.Sin(t * 1.7f);
        Turn(FigureModel.Hips, 0f, 0f);
        Turn(FigureModel.Chest, breathe * 1.5f + a * 6f, 0f);
        Turn(FigureModel.Head, -a * 4f, MathF.Sin(t * 0.6f) * 12f * (1f - a));
        Turn(FigureModel.UpperArmL, s * 28f * a, 0f, -4f);
        Turn(FigureModel.UpperArmR, -s * 28f * a, 0f, 4f);
        Turn(FigureModel.LowerArmL, -(12f + 22f * a), 0f);
        Turn(FigureModel.LowerArmR, -(12f + 22f * a), 0f);
        Turn(FigureModel.UpperLegL, -s * 30f * a, 0f);
        Turn(FigureModel.UpperLegR, s * 30f * a, 0f);
        Turn(FigureModel.LowerLegL, MathF.Max(0f, MathF.Sin(phase - 1.2f)) * 45f * a, 0f);
        Turn(FigureModel.LowerLegR, MathF.Max(0f, -MathF.Sin(phase - 1.2f)) * 45f * a, 0f);
    }

    /// <summary>A part's turn about its pivot, relative to its parent part: pitch about x, yaw about y, roll about z, in degrees.</summary>
    void Turn(int index, float pitch, float yaw, float roll = 0f) => turns[index] = Quaternion.Euler(pitch, yaw, roll);

    /// <summary>Each part's pose in the figure's space, parents first: its pivot is carried by its parent, then it turns about it.</summary>
    void Apply()
    {
        float bob = -MathF.Abs(MathF.Sin(phase)) * 0.03f * stride;
        for (int i = 0; i < parts!.Length; i++)
        {
            int parent = FigureModel.Bones[i].Parent;
            Quaternion parentTurn = parent < 0 ? Quaternion.Identity : rotations[parent];
            Vector3 pivot = parent < 0 ? pivots[i] + new Vector3(0f, bob, 0f) : posed[parent] + parentTurn * (pivots[i] - centers[parent]);
            rotations[i] = parentTurn * turns[i];
            posed[i] = pivot + rotations[i] * (centers[i] - pivots[i]);
            var part = parts[i];
            if (part == null) continue;
            part.LocalPosition = posed[i];
            part.LocalRotation = rotations[i];
        }
    }
}
