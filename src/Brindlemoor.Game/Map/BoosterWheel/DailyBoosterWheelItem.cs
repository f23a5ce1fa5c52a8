/*
 * Shows a card whose whole state comes from DailyBoosterWheelModel: whether there is a wheel, and
 * the seconds until the next free spin, where 0 means one is ready. RefreshContent copies that
 * state into the widgets when the model reports a change or a holder calls it, and the button
 * opens the wheel's own panel.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The way to the booster wheel, or the wait for its next free spin. It hides while there is no wheel.</summary>
public sealed class DailyBoosterWheelItem : Node
{
    const float Width = Dialog.InnerWidth + 10;
    const float Height = 240;

    readonly Caption textDescription = new Caption("", Styles.Ink(28), 290, 110).At(92, 46);
    readonly Node picture = new() { Shine.Rays(240), new Picture("Flow/Wheel/Icon", 156) };
    readonly Counter leftTime = new Counter(Icons.Clock, 214).Scaled(0.92f).At(-128, -66);
    readonly Badge tips = new Badge("!").At(112, 34);
    readonly PillButton buttonOpen = Buttons.Green("", OnButtonOpenTapped, 240, 84).At(112, -62).Named("OpenWheel");

    public DailyBoosterWheelItem()
    {
        // The extra 50 makes room for the heading. The card sits 25 lower, so its foot, at -25 -
        // 120 = -145, meets the lower edge of the 290 high node.
        Size = new(Width, Height + 50);
        var card = new Node { Plates.Inset(Width, Height), picture, textDescription, leftTime, buttonOpen.With(tips) };
        Add([Plates.Heading(Texts.DailyBoosterWheel).At(0, Height / 2 + 4), card.At(0, -25)]);
        Listen(Model.ActionStatusChanged, RefreshContent);
    }

    static DailyBoosterWheelModel Model => DailyBoosterWheelModel.Instance;

    /// <summary>
    /// The countdown is written only here and has no timer of its own, so it moves on only as often
    /// as this is called.
    /// </summary>
    public void RefreshContent()
    {
        Active = Model.IsValid();
        var seconds = Model.GetNextSpinTime();
        buttonOpen.Interactable = tips.Active = seconds == 0;
        (buttonOpen.Text, textDescription.Phrase) =
            seconds == 0 ? (Texts.Spin, Texts.SpinForBoosters) : (Texts.Open, Texts.ComeBackForSpin);
        (leftTime.Active, leftTime.Text) = (seconds > 0, Utility.GetWatchString(seconds));
        // While the clock shows beneath it, the picture moves up and shrinks to leave it room.
        picture.At(-136, leftTime.Active ? 38 : 0).Scaled(leftTime.Active ? 0.82f : 1);
    }

    static void OnButtonOpenTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        UIManager.Instance.OpenPanel(UIPanelType.UIDailyBoosterWheel);
    }
}
