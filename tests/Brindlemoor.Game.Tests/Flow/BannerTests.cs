/*
 * Keeps the bottom banner out of the player's way. The first test walks through map, level, offer,
 * pause and shop while a watcher runs beside it on the engine's root, collecting whatever the
 * banner covers. The second wins a level and expects the banner only after the garden's planting
 * is finished.
 */
namespace Brindlemoor.Game.Tests.Flow;

/// <summary>The bottom banner along the main road, where panels keep asking for it.</summary>
public sealed class BannerTests : FlowTest
{
    static BottomAds Banner => BottomAds.Instance!;

    [Fact]
    public void In_no_frame_does_the_banner_take_a_tap_that_was_meant_for_a_button_or_a_card()
    {
        Game.StartSettledAt(Stage, gold: 60);
        var stolen = new HashSet<string>();
        var framesUp = 0;
        // Started before the walk, so that it sees the frames of every later step.
        Game.Engine.Root.Run(Watch());

        Game.SupplyLevel(Stage, DeadEnd);
        PanelLevel.Open(Stage);
        Game.Tap(nameof(Tool.FaceUp));
        Game.Tap(Texts.Play);
        Game.WaitUntil(() => View == SceneType.Play);
        Game.Wait(6);
        Game.Pick(0);
        WaitForOffer();
        AskAndPause();
        Game.Tap(Texts.GiveUp);
        Game.Tap(Texts.GiveUp);
        Game.Tap(Texts.Retry);
        WaitFor(PanelType.UIPlay);
        Game.Tap("Close");
        AskAndPause();
        PanelManager.Instance.EnterPanel(PanelType.LivesShop);
        Game.Tap(299);
        Game.Wait(1);

        Assert.Empty(stolen);
        // Without enough frames in which the banner was up, an empty set would prove nothing.
        Assert.True(framesUp > 60);

        IEnumerable<Wait> Watch()
        {
            while (true)
            {
                yield return Wait.Frame;
                if (!Banner.IsUp)
                    continue;
                framesUp++;
                // Five points across the bottom of the screen: -300, -150, 0, 150 and 300.
                for (var x = -300; x <= 300; x += 150)
                    stolen.UnionWith(TakenFrom(new(x, -590)));
            }
        }
    }

    [Fact]
    public void After_a_win_the_banner_waits_for_the_gardens_praise()
    {
        Game.StartSettledAt(Stage);
        Prefs.SetInt("UFO", 1);
        Win();

        Game.Tap(Texts.Ok);
        Game.Wait(0.5f);
        Assert.False(Banner.IsUp);
        Game.FinishPlanting();
        Game.Wait(0.5f);

        Assert.True(Banner.IsUp);
    }

    /// <summary>The banner comes up under the pause panel, which does not put it away as it closes.</summary>
    void AskAndPause()
    {
        Game.Bridge.Send(BridgeMessage.ShowOurBanner);
        Game.PressBack();
        Game.Wait(1);
        Game.Tap(Texts.SettingsResume);
        Game.Wait(1);
    }

    /// <summary>
    /// Asks twice what lies at the point, the second time with the banner ignoring taps. The
    /// answers differ only where the banner took the tap, and it counts as stolen only if a button
    /// or card is beneath. The flag must be set back, or the banner would let taps through for the
    /// rest of the test.
    /// </summary>
    IEnumerable<string> TakenFrom(Vector2 point)
    {
        var hit = Game.Engine.Input.NodeAt(point);
        Banner.IgnoresTaps = true;
        var beneath = Game.Engine.Input.NodeAt(point);
        Banner.IgnoresTaps = false;
        return hit != beneath && beneath is Button or Card ? [beneath!.ToString()] : [];
    }
}
