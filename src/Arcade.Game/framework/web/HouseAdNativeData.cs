namespace Arcade.Game;

/// <summary>One promoted game of the house-ad catalogue.</summary>
public struct HouseAdNativeData
{
    public string androidPackageName;
    public string androidStoreLink;
    public string iosPackageName;
    public string iosStoreLink;
    /// <summary>A file name under the catalogue's video folder, or a full web address.</summary>
    public string videoFileName;
    public string gameName;
    public string contents;
    /// <summary>The package was installed when the catalogue was read.</summary>
    public bool installed;
}
