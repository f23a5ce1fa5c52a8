/*
 * Counts taken cards towards a full ring and keeps the progress in Prefs between levels. Init must
 * come first in a level: it decides whether the meter is shown, sets its size and restores the
 * count. ChangeValue then adds, stores and redraws, and turns the offer on or off. A tap on a full
 * meter runs Bonus, which empties it and has GameManager pay out.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The ring that every card taken fills a little, from level to level. When full, it pays three hand cards.</summary>
public sealed class UICardBonus : Node
{
    /// <summary>
    /// Holds a fraction, not a count, because MaxValue differs with the number of table cards.
    /// </summary>
    const string FillKey = "CardBonusFillAmount";
    const string CashedKey = "CardBonusCount";

    readonly Picture ring = new("Table/MeterFill") { FillMode = FillMode.Radial, Fill = 0 };
    readonly Node fan = [MiniCard(-9, 20), MiniCard(9, -20), MiniCard(0, 0)];
    readonly Node halo = Shine.Rays(190);
    readonly Node offer = new Node { Shine.Twinkle(96, 96, 5), new Badge("+3", 40).At(36, -30) };
    readonly Node dial;

    public UICardBonus()
    {
        dial = new Node { new Picture("Table/Meter"), ring, fan, offer.Hidden() }.Sized(96, 96);
        this.Hidden().Add([halo.Hidden(), new IconButton(dial, Bonus).Named("CardBonus")]);
    }

    public int MaxValue { get; private set; } = 1;

    public int CurrentValue { get; private set; }

    /// <summary>
    /// The offer's visibility is the stored state, so change it through ShowFull alone.
    /// </summary>
    public bool IsFull => offer.Active;

    public void Init(int tableCards)
    {
        var settings = DataManager.FixedData.CollectCardBonus;
        Active = DataManager.Stage >= settings.ShowLevel;
        // A percentage, rounded down: 50 cards at 25 give 12. The minimum of 1 keeps ChangeValue
        // from dividing by zero.
        MaxValue = Math.Max(1, tableCards * settings.CanBonusCount / 100);

        // Without the slack, a stored 3/7 would come back as 2 of 7.
        CurrentValue = Math.Max(0, (int)(Prefs.GetFloat(FillKey) * MaxValue + 1e-3f));
        // Cleared first, so that a meter restored as full counts as newly full in ChangeValue,
        // with its sound.
        ShowFull(false);
        ChangeValue(0);
    }

    public void ChangeValue(int value)
    {
        if (!Active)
            return;

        CurrentValue += value;
        var fill = (float)CurrentValue / MaxValue;
        Prefs.SetFloat(FillKey, fill);
        ring.KillTweens();
        // Starts from the fill on show, so a tween cut short goes on without a jump.
        ring.Animate(ring.Fill, fill, 0.25f, shown => ring.Fill = shown);

        var isFull = CurrentValue >= MaxValue;
        if (isFull && !IsFull)
            AudioManager.Instance.PlaySound(SoundName.CardBonusFull);
        if (isFull != IsFull)
            ShowFull(isFull);
    }

    /// <summary>Empties the picture; the stored fill stays for the next level.</summary>
    public void ResetData()
    {
        // A tween left running would write its own fill over the 0.
        ring.KillTweens();
        (CurrentValue, ring.Fill) = (0, 0);
        ShowFull(false);
    }

    protected override void OnFrame()
    {
        var sway = (float)Math.Sin(Engine.Time * (IsFull ? 7 : 2));
        fan.Angle = sway * (IsFull ? 12 : 5);
        dial.Scaled(IsFull ? 1.05f + 0.05f * sway : 1);
    }

    void ShowFull(bool isFull) => halo.Active = offer.Active = isFull;

    void Bonus()
    {
        // AddBonusCard does nothing once the round is over, so without this check the meter would
        // be emptied for no cards.
        if (!IsFull || GameManager.Instance.IsGameOver)
            return;

        // Emptied before paying, so a second tap finds the meter no longer full.
        ChangeValue(-CurrentValue);
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        GameManager.Instance.AddBonusCard();
        if (Stored.Add(CashedKey, 1) > 1)
            SystemPorting.SendMessageToAndroid(BridgeCode.CardBonusUsed);
    }

    static Picture MiniCard(float x, float angle) =>
        new Picture("Cards/Bonus/Card", 38).At(x, x == 0 ? 2 : 0).Turned(angle);
}
