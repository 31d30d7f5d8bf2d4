namespace Arcade.Game;

/// <summary>One slot of the slot bar: holds at most one piece.</summary>
public class SlotBehaviour : TransformBehaviour
{
    protected PieceBehaviour? m_piece;

    /// <summary>Takes the piece; with move, the piece places itself in this slot (a block flies in).</summary>
    public void In(PieceBehaviour? piece, bool move)
    {
        if (piece == null) return;
        m_piece = piece;
        if (move) piece.OnTranslate(this);
    }

    /// <summary>Empties the slot, destroying the held piece's object when asked.</summary>
    public void Clear(bool destroy)
    {
        if (m_piece == null) return;
        if (destroy) Utility.Destroy(m_piece.Owner);
        m_piece = null;
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    public PieceBehaviour? Piece() => m_piece;
}
