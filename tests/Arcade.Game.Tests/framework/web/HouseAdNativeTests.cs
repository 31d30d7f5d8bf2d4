/*
 * Runs the main screen's house-ad card against a real local server. The tests serve a one-game
 * catalogue, start the game in a WebRig pointed at that address, and step frames until the
 * download has reached the card or the HouseAdManager. They then read the card, the recorded URLs,
 * the error log and the manager's static state. The studio is declared before the rig, so the game
 * is disposed first and its server afterwards. Two tests start offline, which lets them change the
 * card before the catalogue can arrive.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework.Web;

/// <summary>The main screen's house-ad card: filled from the local server, tapped, hidden and destroyed.</summary>
public class HouseAdNativeTests
{
    const string Stamp = "26.12.02";

    /// <summary>
    /// Looked up afresh on each read; Single throws unless exactly one card exists, so this can't
    /// be used once the card has been destroyed.
    /// </summary>
    static HouseAdNative Slot => WebRig.Slot();

    static bool VideoBack(HouseAdNative slot) => slot.video != null && slot.video.IsPrepared && slot.video.Node.Parent == slot.ad!.Node;

    [Fact]
    public void The_card_fills_from_the_local_server_and_a_tap_on_it_opens_the_https_store_page_through_the_opener()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Stamp, StudioCatalogue.Game("puzzle", "https://store.example.com/puzzle", "puzzle.mp4", "Puzzle Party"));
        using var rig = new WebRig(studio.Server.Address);

        Assert.True(rig.Until(() => VideoBack(Slot)));

        Assert.True(Slot.ad!.ActiveInHierarchy);
        Assert.False(Slot.loadingImage!.ActiveSelf);
        Assert.Equal("Puzzle Party", Slot.gameName!.Text);
        // The list is sorted and complete, so it also proves that the version stamp leaves no file
        // of its own in the cache.
        Assert.Equal(new[] { "native_data.txt", "puzzle.mp4" }, rig.CacheFiles());
        rig.Host.Tap(ViewRig.ScreenPoint(Slot.button!));
        rig.Frames(2);
        Assert.Equal(new[] { "https://store.example.com/puzzle" }, rig.Opener.Urls);
        Assert.True(HouseAdManager.NativeClicked);
        Assert.Equal(0, rig.Log.Errors);
    }

    [Theory]
    [InlineData("https://store.example.com/farm", "https://store.example.com/farm")]
    [InlineData("", "{store}")]
    [InlineData("market://details?id=com.studio.farm", "{store}")]
    [InlineData("intent://details#Intent;scheme=http;end", "{store}")]
    [InlineData("javascript:location='http://evil.example.com'", "{store}")]
    [InlineData("file:///etc/passwd?http", "{store}")]
    [InlineData("http://store.example.com/farm", "{store}")]
    [InlineData("https:///no-host-http", "{store}")]
    [InlineData("xdg-open https://evil.example.com", "{store}")]
    public void A_hostile_store_link_is_never_opened_only_an_https_page_is(string link, string opened)
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Stamp, StudioCatalogue.Game("com.studio.farm", link, "farm.mp4", "Happy Farm"));
        using var rig = new WebRig(studio.Server.Address);
        Assert.True(rig.Until(() => Slot.gameName!.Text == "Happy Farm"));

        Slot.OnClickButton();

        string expected = opened.Replace("{store}", PublishManager.AndroidStorePrefix + "com.studio.farm");
        Assert.Equal(new[] { expected }, rig.Opener.Urls);
        Assert.StartsWith("https://", rig.Opener.Urls[0]);
    }

    [Fact]
    public void A_destroyed_card_stops_listening_and_a_catalogue_arriving_later_reaches_nothing_dead()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Stamp, StudioCatalogue.Game("com.studio.farm", "", "farm.mp4", "Happy Farm"));
        using var rig = new WebRig(studio.Server.Address, online: false);
        rig.Frames(2);

        EngineObject.Destroy(Slot.Owner);
        // The destruction gets two frames to take effect while still offline, so the catalogue can
        // only arrive after the card is gone.
        rig.Frames(2);
        rig.Network.Reachable = true;

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        Assert.Null(HouseAdManager.LoadNativeDataEndAction);
        Assert.Equal(0, rig.Log.Errors);
    }

    [Fact]
    public void A_card_hidden_when_the_catalogue_arrives_shows_its_game_when_the_main_screen_comes_back()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Stamp, StudioCatalogue.Game("com.studio.farm", "", "farm.mp4", "Happy Farm"));
        using var rig = new WebRig(studio.Server.Address, online: false);
        rig.Frames(2);
        InterfaceEventListener.Main(false);
        rig.Network.Reachable = true;
        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        // Extra frames after the load give a hidden card time to fill wrongly before its name is
        // checked.
        rig.Frames(5);
        Assert.Equal("", Slot.gameName!.Text);

        InterfaceEventListener.Main(true);

        // No frame runs after Main(true), so the name must be filled within that call; only the
        // video may take longer.
        Assert.Equal("Happy Farm", Slot.gameName.Text);
        Assert.True(rig.Until(() => VideoBack(Slot)));
        Assert.Equal(1, HouseAdManager.NativeShowNum);
    }
}
