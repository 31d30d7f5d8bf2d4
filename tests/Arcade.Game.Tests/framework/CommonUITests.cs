/*
 * Runs the common interface inside a headless application: a test opens something through
 * CommonUI's static calls, taps or steps the host, then reads the live screens back. The test
 * framework builds a new instance of the class per test, so the rig and the recording opener serve
 * one test and Dispose ends both. Open and IsOpen translate the same short names into calls and
 * into checks, so a new name has to be added to both. The conversion tests need no input and
 * compare CommonUI's helpers with positions worked out from the reference canvas.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The common interface on the real application object: its notices, the back-key order over everything it opens, the blind and the conversions.</summary>
public class CommonUITests : IDisposable
{
    readonly RecordingUrlOpener urls = new();
    readonly ViewRig rig = new();

    /// <summary>
    /// Field initialisers run before this body, so the rig already exists when the recorder becomes
    /// the platform's url opener.
    /// </summary>
    public CommonUITests() => Arcade.Engine.Platform.Use(urls);

    public void Dispose()
    {
        // The opener is held statically, so a fresh recorder is put in place and later urls do not
        // land in this test's list.
        Arcade.Engine.Platform.Use(new RecordingUrlOpener());
        rig.Dispose();
    }

    static CommonUI Common => CommonUI.Instance!;

    [Fact]
    public void Ok_on_the_update_notice_opens_the_product_page_and_leaves_the_notice_up()
    {
        CommonUI.ShowForceUpdateScreen();
        // Inactive children are searched too, and Single fails unless exactly one button has its
        // no flag unset.
        var ok = Common.cautionScreen!.Owner.GetComponentsInChildren<ButtonCaution>(true).Single(b => !b.no);

        rig.Host.Tap(ok.GetComponentInChildren<Button>()!);
        // The second tap counts only if the first left the notice up and its button working, hence
        // the two urls expected below.
        rig.Host.Tap(ok.GetComponentInChildren<Button>()!);

        Assert.Equal(2, urls.Urls.Count(u => u == PublishManager.Instance!.androidProductPage));
        Assert.True(Common.cautionScreen!.Active);
        Assert.Equal(CommonUI.forceUpdateHead, Common.cautionScreen.head!.Text);
        Assert.False(Common.cautionScreen.noButton!.ActiveSelf);
    }

    [Fact]
    public void The_exit_screen_is_the_one_quit_question_with_the_product_name_in_its_head()
    {
        CommonUI.ShowExitScreen();
        rig.Host.Step(ViewRig.Frame);
        rig.Host.Escape();
        CommonUI.ShowExitScreen();
        // Two requests without a frame between them must still leave one question, which
        // Assert.Single checks after the step.
        CommonUI.ShowExitScreen();
        rig.Host.Step(ViewRig.Frame);

        var question = Assert.Single(Scenes.FindAll<QuitQuestion>());
        var labels = question.Owner.GetComponentsInChildren<RichLabel>();
        Assert.Contains(labels, l => l.Text == "Quit Arcade Stages?");
        Assert.Contains(labels, l => l.Text == CommonUI.exitBody);
        Assert.Equal(2, question.Owner.GetComponentsInChildren<ButtonQuitAnswer>().Count);
    }

    /// <summary>Opens each named thing, bottom first; the expected order is what each Escape closes.</summary>
    [Theory]
    [InlineData("config settings internet", "internet settings config")]
    [InlineData("config rate caution", "caution rate config")]
    [InlineData("social internet", "internet social")]
    [InlineData("settings rate", "rate settings")]
    public void Escape_closes_the_topmost_open_thing_each_time_and_never_asks_to_quit(string opened, string closes)
    {
        foreach (var name in opened.Split(' ')) Open(name);
        rig.Host.Step(ViewRig.Frame);

        foreach (var name in closes.Split(' '))
        {
            // Checked before each Escape, so a press that closed two things at once fails on the
            // next name. With "config rate caution" the first press may close caution only, and
            // rate must still be open when its turn comes.
            Assert.True(IsOpen(name), name + " should be open");
            rig.Host.Escape();
            Assert.False(IsOpen(name), name + " should have closed");
            Assert.Null(QuitQuestion.Get());
        }
        Assert.False(CommonUI.IsScreenOpen);
    }

    static void Open(string name)
    {
        switch (name)
        {
            case "config": ViewConfig.ON(); break;
            case "settings": CommonUI.ShowScreen<SettingsScreen>(); break;
            case "social": CommonUI.ShowScreen<SocialScreen>(); break;
            case "rate": CommonUI.ShowRateAppScreen(); break;
            case "caution": CommonUI.ShowCautionScreen("Head", "Body"); break;
            // "internet" ends here, and so would a misspelt name, both in this switch and in
            // IsOpen.
            default: CommonUI.ShowInternetCautionScreen(); break;
        }
    }

    /// <summary>
    /// The config view counts as open while Get finds one, whereas the other screens are expected
    /// to exist even when closed and are judged by their active state.
    /// </summary>
    static bool IsOpen(string name) => name switch
    {
        "config" => ViewConfig.Get() != null,
        "settings" => CommonUI.GetScreen<SettingsScreen>()!.Owner.ActiveSelf,
        "social" => CommonUI.GetScreen<SocialScreen>()!.Owner.ActiveSelf,
        "rate" => Common.rateAppScreen!.Owner.ActiveSelf,
        "caution" => Common.cautionScreen!.Active,
        _ => Common.internetCautionScreen!.Active,
    };

    [Fact]
    public void While_the_blind_is_shown_a_tap_reaches_nothing_under_it()
    {
        CommonUI.ShowBlind();
        rig.Host.Tap(Scenes.FindFirst<ButtonConfig>()!);
        Assert.Null(ViewConfig.Get());

        CommonUI.HideBlind();
        // The same tap on the same button now works, which shows that the blind alone stopped the
        // first one.
        rig.Host.Tap(Scenes.FindFirst<ButtonConfig>()!);
        Assert.NotNull(ViewConfig.Get());
    }

    /// <summary>The 480 × 960 screen is the 1024 × 2048 reference at 0.46875; canvas positions are from the centre.</summary>
    [Theory]
    [InlineData(240f, 480f, 0f, 0f)]
    [InlineData(0f, 0f, -512f, -1024f)]
    [InlineData(480f, 960f, 512f, 1024f)]
    [InlineData(360f, 240f, 256f, -512f)]
    public void A_screen_point_and_its_canvas_position_convert_both_ways(float sx, float sy, float cx, float cy)
    {
        // For the point (360, 240), x is (360 - 240) / 0.46875 = 256 and y is (240 - 480) /
        // 0.46875 = -512.
        var canvas = CommonUI.GetCanvasPosByScreenPos(new Vector3(sx, sy, 0f));
        Assert.Equal(cx, canvas.x, 2);
        Assert.Equal(cy, canvas.y, 2);

        var screen = CommonUI.GetScreenPosByCanvasPos(new Vector2(cx, cy));
        Assert.Equal(sx, screen.x, 2);
        Assert.Equal(sy, screen.y, 2);
        // A canvas position's world position is expected to equal its screen position, so both
        // helpers must agree.
        Assert.Equal(screen, CommonUI.CanvasToWorldPos(new Vector2(cx, cy)));
    }

    [Fact]
    public void The_canvas_size_helpers_read_the_reference_canvas()
    {
        Assert.Equal(new Vector2(1024f, 2048f), CommonUI.Size);
        Assert.Equal(new Vector2(1024f, 2048f), CommonUI.RectSize);
        Assert.Equal(2048f, CommonUI.CanvasHeight, 2);
    }

    [Fact]
    public void A_world_point_has_no_canvas_position_without_a_main_camera_and_the_camera_s_view_with_one()
    {
        // Without a main camera the result is zero whatever the point, here (1, 2, 3).
        Assert.Equal(Vector2.Zero, CommonUI.WorldToCanvasPos(new Vector3(1f, 2f, 3f)));

        var camera = ViewRig.MainCamera();
        // The camera sits ten units back on the z axis, so the world origin lies straight ahead of
        // it and must map to the canvas centre.
        camera.Owner.Node.Position = new Vector3(0f, 0f, -10f);
        rig.Host.Step(ViewRig.Frame);
        var centre = CommonUI.WorldToCanvasPos(Vector3.Zero);

        Assert.Equal(0f, centre.x, 2);
        Assert.Equal(0f, centre.y, 2);
    }

    [Fact]
    public void An_element_s_standard_position_is_read_in_its_own_canvas_and_the_probe_comes_back()
    {
        var gear = (RectTransform)Scenes.FindFirst<ButtonConfig>()!.Node;

        var position = CommonUI.GetStandardCanvasPos(gear);

        // Half the reference canvas is 512 by 1024, and the gear is 90 in from the right edge and
        // 60 down from the top, which gives (422, 964).
        Assert.Equal(512f - 90f, position.x, 1);
        Assert.Equal(1024f - 60f, position.y, 1);
        // The measurement borrows one shared probe and moves it to another parent, so it must be
        // back under the common interface's node for the next call.
        Assert.Same(Common.Node, Common.canvasPosReference!.parent);
    }
}
