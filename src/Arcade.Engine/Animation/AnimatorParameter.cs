namespace Arcade.Engine;

/// <summary>A named parameter of a controller asset and the value every controller starts with.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, bool defaultBool, int defaultInt, float defaultFloat)
    {
        Name = name;
        Type = type;
        DefaultBool = defaultBool;
        DefaultInt = defaultInt;
        DefaultFloat = defaultFloat;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }
    public bool DefaultBool { get; }
    public int DefaultInt { get; }
    public float DefaultFloat { get; }
}
