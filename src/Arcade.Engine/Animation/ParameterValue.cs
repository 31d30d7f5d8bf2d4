namespace Arcade.Engine;

/// <summary>The current value of one controller parameter; bools and triggers use <see cref="Flag"/>.</summary>
internal struct ParameterValue
{
    public bool Flag;
    public int Integer;
    public float Number;

    public static ParameterValue DefaultOf(AnimatorParameter p) => new() { Flag = p.DefaultBool, Integer = p.DefaultInt, Number = p.DefaultFloat };
}
