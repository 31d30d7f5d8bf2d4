namespace Arcade.Engine.Tests.Support;

/// <summary>A mesh effect that counts its rebuilds, keeps the last stream it saw and may append one quad.</summary>
public sealed class MeshProbe : BaseMeshEffect
{
    public readonly List<UIVertex> Seen = new();
    public int Rebuilds;
    public UIVertex[]? Append;

    public override void ModifyMesh(VertexHelper vh)
    {
        Rebuilds++;
        vh.GetUIVertexStream(Seen);
        if (Append != null) vh.AddUIVertexQuad(Append);
    }
}
