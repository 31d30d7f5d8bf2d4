namespace Arcade.Game;

/// <summary>One item of the weapon catalogue; the id is also the last part of its resource path.</summary>
public class tagAsset
{
    public string id = "";
    public AssetType type;
    public AssetCategory category;
    public int unlock;
    public int price;
}
