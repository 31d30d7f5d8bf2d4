namespace Arcade.Game;

/// <summary>The kind of a flying coin: an ordinary one credits its amount, a meta one credits nothing.</summary>
public enum TakeItemType
{
    NOTHING = 0,
    META = 1,
    END = 2,
}
