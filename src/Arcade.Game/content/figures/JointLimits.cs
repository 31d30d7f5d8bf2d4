namespace Arcade.Game;

/// <summary>
/// How a body part may turn at its pivot: a ball socket swinging up to <see cref="Swing"/> degrees and
/// twisting within ±<see cref="Twist"/>, or a hinge about the figure's x axis between <see cref="Min"/> and <see cref="Max"/>.
/// </summary>
internal readonly struct JointLimits
{
    JointLimits(bool hinge, float swing, float twist, float min, float max)
    {
        Hinge = hinge;
        Swing = swing;
        Twist = twist;
        Min = min;
        Max = max;
    }

    public bool Hinge { get; }
    public float Swing { get; }
    public float Twist { get; }
    public float Min { get; }
    public float Max { get; }

    public static JointLimits None => default;

    public static JointLimits Ball(float swing, float twist) => new(false, swing, twist, 0f, 0f);

    public static JointLimits Knee(float min, float max) => new(true, 0f, 0f, min, max);
}
