namespace Arcade.Engine;

/// <summary>Four shadows, one towards each diagonal by the effect distance, so the graphic gets a rim.</summary>
public sealed class Outline : Shadow
{
    protected override void AddCopies(List<UIVertex> vertices)
    {
        float x = EffectDistance.x, y = EffectDistance.y;
        int end = vertices.Count;
        ApplyShadow(vertices, 0, end, x, y);
        int start = end;
        end = vertices.Count;
        ApplyShadow(vertices, start, end, x, -y);
        start = end;
        end = vertices.Count;
        ApplyShadow(vertices, start, end, -x, y);
        start = end;
        end = vertices.Count;
        ApplyShadow(vertices, start, end, -x, -y);
    }
}
