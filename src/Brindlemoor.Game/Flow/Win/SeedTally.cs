namespace Brindlemoor.Game.Flow;

/// <summary>The seeds of a won level: those of its cards, and on a first win the bonuses for time and streak.</summary>
sealed class SeedTally : Row
{
    readonly Caption[] amounts = new Caption[3];
    int[] seeds = [];

    public SeedTally()
    {
        Gap = 10;
        Add([
            Plate(0, "Cards/BackPlain", Texts.SeedsForCards),
            Plate(1, Icons.Clock, Texts.SeedsForTime),
            Plate(2, "Table/Targets/Streak", Texts.SeedsForStreak),
        ]);
    }

    public int Total => seeds.Sum();

    public void Clear()
    {
        this.KillTweens();
        Array.ForEach(amounts, amount => amount.Phrase = 0);
    }

    /// <summary>Works the seeds out and enters them in the ledger: the bonuses of a first win never come again.</summary>
    public void Earn(UISeedCount counter, bool isFirstWin)
    {
        var inTime = GameManager.Instance.FlowerData.TimeBonusTime > 0;
        seeds =
        [
            counter.EarnedPoint,
            isFirstWin && inTime ? counter.TimeSeedCount : 0,
            isFirstWin ? counter.ComboSeedCount : 0,
        ];
        counter.Secure(Total);
    }

    /// <summary>Counts all three up, here and on the table's seed counter.</summary>
    public IEnumerable<Wait> Count(UISeedCount counter)
    {
        var shown = new int[seeds.Length];
        foreach (var (i, count) in seeds.Index())
        {
            this.CountTo(
                count,
                value =>
                {
                    amounts[i].Phrase = shown[i] = value;
                    counter.ShowSeed(seeds[0] + shown[1] + shown[2]);
                }
            );
        }
        AudioManager.Instance.PlaySound(SoundName.ScoreEnd);
        yield return Wait.Seconds(1);

        this.CompleteTweens();
        counter.ShowSeed(Total);
        AudioManager.Instance.PlaySound(SoundName.ScoreEnd);
    }

    Node Plate(int index, string icon, Phrase label)
    {
        amounts[index] = new Caption("", Styles.Ink(32), 92).At(22, -42);
        var content = new Node
        {
            new Picture(icon, 54).At(0, 38),
            new Caption(label, Styles.Soft(21), 148).At(0, -4),
            new Picture(Icons.Seed, 38).At(-46, -42),
            amounts[index],
        };
        return Plates.Inset(160, 144).With(content);
    }
}
