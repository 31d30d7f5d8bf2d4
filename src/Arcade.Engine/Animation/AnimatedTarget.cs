namespace Arcade.Engine;

/// <summary>
/// One object a controller animates. Values of a pose are gathered per property, then written at once per
/// group (position, rotation, scale, colour, active flag), so a clip that drives one Euler angle leaves the others as they are.
/// </summary>
internal sealed class AnimatedTarget
{
    const int PositionBits = 0b111 << (int)AnimatedProperty.PositionX;
    const int RotationBits = 0b111 << (int)AnimatedProperty.RotationX;
    const int ScaleBits = 0b111 << (int)AnimatedProperty.ScaleX;
    const int ColorBits = 0b1111 << (int)AnimatedProperty.ColorR;
    const int ActiveBit = 1 << (int)AnimatedProperty.Active;

    readonly SceneObject obj;
    readonly Graphic? graphic;
    readonly float[] pose = new float[(int)AnimatedProperty.ColorA + 1];
    int mask;
    // The angles last written: reading them back from the rotation could give an equivalent but different triple.
    Vector3 lastEuler;
    Quaternion lastRotation;

    public AnimatedTarget(SceneObject obj)
    {
        this.obj = obj;
        graphic = obj.GetComponent<Graphic>();
        lastRotation = obj.Node.localRotation;
        lastEuler = obj.Node.LocalEulerAngles;
    }

    public bool HasGraphic => graphic != null;

    /// <summary>The property's value now, the rest pose that partly weighted layers blend from.</summary>
    public float Read(AnimatedProperty p)
    {
        var node = obj.Node;
        switch (p)
        {
            case <= AnimatedProperty.PositionZ: return node.LocalPosition[p - AnimatedProperty.PositionX];
            case <= AnimatedProperty.RotationZ: return lastEuler[p - AnimatedProperty.RotationX];
            case <= AnimatedProperty.ScaleZ: return node.localScale[p - AnimatedProperty.ScaleX];
            case AnimatedProperty.Active: return obj.activeSelf ? 1f : 0f;
            default: return ReadColor(p);
        }
    }

    float ReadColor(AnimatedProperty p)
    {
        if (graphic == null) return 0f;
        var c = graphic.Color;
        return p switch
        {
            AnimatedProperty.ColorR => c.r,
            AnimatedProperty.ColorG => c.g,
            AnimatedProperty.ColorB => c.b,
            _ => c.a,
        };
    }

    /// <summary>Stores one value of this frame's pose; true when it is the first for this target.</summary>
    public bool Set(AnimatedProperty p, float value)
    {
        bool first = mask == 0;
        pose[(int)p] = value;
        mask |= 1 << (int)p;
        return first;
    }

    /// <summary>Writes the gathered pose; the active flag last, since it may run hooks.</summary>
    public void Apply()
    {
        int bits = mask;
        mask = 0;
        if (obj.isDestroyed) return;
        var node = obj.Node;
        if ((bits & PositionBits) != 0) node.LocalPosition = Merge(node.LocalPosition, bits, AnimatedProperty.PositionX);
        if ((bits & RotationBits) != 0) ApplyRotation(node, bits);
        if ((bits & ScaleBits) != 0) node.LocalScale = Merge(node.localScale, bits, AnimatedProperty.ScaleX);
        if ((bits & ColorBits) != 0) ApplyColor(bits);
        if ((bits & ActiveBit) != 0) obj.SetActive(pose[(int)AnimatedProperty.Active] >= 0.5f);
    }

    void ApplyRotation(Transform node, int bits)
    {
        Vector3 from = node.localRotation == lastRotation ? lastEuler : node.LocalEulerAngles;
        Vector3 euler = Merge(from, bits, AnimatedProperty.RotationX);
        node.LocalRotation = Quaternion.Euler(euler);
        lastEuler = euler;
        lastRotation = node.localRotation;
    }

    void ApplyColor(int bits)
    {
        if (graphic == null) return;
        var c = graphic.Color;
        if (Has(bits, AnimatedProperty.ColorR)) c.r = pose[(int)AnimatedProperty.ColorR];
        if (Has(bits, AnimatedProperty.ColorG)) c.g = pose[(int)AnimatedProperty.ColorG];
        if (Has(bits, AnimatedProperty.ColorB)) c.b = pose[(int)AnimatedProperty.ColorB];
        if (Has(bits, AnimatedProperty.ColorA)) c.a = pose[(int)AnimatedProperty.ColorA];
        graphic.Color = c;
    }

    Vector3 Merge(Vector3 current, int bits, AnimatedProperty first)
    {
        for (int i = 0; i < 3; i++)
        {
            var p = first + i;
            if (Has(bits, p)) current[i] = pose[(int)p];
        }
        return current;
    }

    static bool Has(int bits, AnimatedProperty p) => (bits & (1 << (int)p)) != 0;
}
