/*
 * Holds the settings of one difficulty level, with a one-line text form.
 */
using System.Globalization;

namespace Arcade.Game;

[Serializable]
public class tagDifficulty
{
    public int nDifficultyLevel;
    public int nNoteCount = 3;
    public float fSpeed = 1f;
    public Vector2 NoteDifficultyRange;

    /// <summary>
    /// The level and speed are formatted culture-independently; nNoteCount is left out.
    /// </summary>
    public override string ToString()
        => "Level: " + nDifficultyLevel.ToString(CultureInfo.InvariantCulture) + ", Speed: " + fSpeed.ToString(CultureInfo.InvariantCulture)
           + ", Difficulty: " + NoteDifficultyRange;
}
