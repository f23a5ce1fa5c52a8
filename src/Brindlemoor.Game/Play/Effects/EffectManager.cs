namespace Brindlemoor.Game.Play;

/// <summary>Short-lived effects, none of which changes the game. Positions and distances are in world units.</summary>
public sealed class EffectManager : ServiceNode<EffectManager>
{
    const float Unit = Screen.PixelsPerUnit;

    static readonly IReadOnlyList<Vector3> HandSwirl =
    [
        new(1.2f, -11, 0),
        new(-1.8f, -10, 0),
        new(1.2f, -9, 0),
        new(-1.8f, -8, 0),
        new(1.2f, -7.5f, 0),
        new(-1.8f, -7, 0),
    ];

    readonly Node overTable = new Node().On(Layers.Effect);
    readonly Node overPanels = new Node().On(Layers.BonusTip);
    readonly EffectPool dust;
    readonly EffectPool seedSparkles;

    public EffectManager()
    {
        dust = new EffectPool(this, 1, () => [Bursts.Dust()]);
        seedSparkles = new EffectPool(this, 0.5f, () => Bursts.Spray(70, 6, Bursts.Spark).Scaled(0.65f));
        Add([overTable, overPanels]);
    }

    /// <summary>Ends the effects of a level that is left, so that none plays on over the map.</summary>
    public void ClearTable() => overTable.DestroyChildren();

    /// <summary>The points of a card, in blue and with a flash once they count double.</summary>
    public void ShowPickCardScoreEffect(int scoreValue, Vector3 pos, float moveDis, float time)
    {
        var isDoubled = GameManager.Instance.CurrentBlueCard > 0;
        var score = FloatScore(isDoubled ? DigitStyle.Blue : DigitStyle.Gold, scoreValue, pos, time);
        score.MoveToY(score.Y + moveDis * Unit, time);
        if (!isDoubled)
            return;

        var flash = new Picture("Table/Effects/Flash") { Alpha = 0, Tint = Palette.Cornflower.Light }.Sized(260, 150);
        flash.Under(score).SendToBack();
        flash.FadeTo(1, 0.2f).Looped(LoopMode.Yoyo, 2);
    }

    /// <summary>The points of one card of the hand pile, counted at a win, rising over those counted before it.</summary>
    public void ShowHandCardScoreEffect(int scoreValue, Vector3 pos, float moveDis, float time)
    {
        var score = FloatScore(DigitStyle.Gold, scoreValue, pos, time);
        score.MoveToY(score.Y + moveDis * Unit, time).Eased(Ease.OutCubic);
    }

    public void ShowDust(Vector3 pos) => dust.Lend().At(pos.AsVector2() * Unit).Under(overTable).Active = true;

    public void ShowGoldCardEffect(Vector3 pos) => Place(Bursts.Shower(Palette.Buttercup.Light, 150), pos, 2);

    public void ShowCardBonusEffect(Vector3 pos) => Place(Bursts.Shower(Palette.Clover.Light, 110), pos, 1);

    public void ShowJokerLight(float time)
    {
        var holder = Place(new Node(), new Vector3(TableLayout.UsedPos, 0), time + 1);
        holder.After(time, () => holder.Add(Bursts.Shower(Palette.Plum.Light, 140)));
    }

    /// <summary>The hammer jumps in and swings, by the end of its handle, onto a card.</summary>
    public void ShowTool2AniEffect(Vector3 pos, float time)
    {
        var grip = pos + new Vector3(3, -2, 0);
        Node hammer = [new Picture(Icons.Of(Tool.Hammer), 170).At(-24, 84).Turned(66)];
        Place(hammer, grip + 2 * Vector3.UnitX, time + 0.3f);
        hammer.JumpTo(grip, grip.Y + 2, time, Space.World);
        hammer.RotateBy(40, time).Eased(Ease.InBack);
        hammer.FadeTo(0, 0.15f).Delayed(time + 0.15f);
    }

    public void ShowTool2Light(Vector3 pos) => Place(Bursts.Blast(120), pos, 1);

    public void ShowRocket(Vector3 from, Vector3 to, float seconds)
    {
        Node rocket = [Bursts.Stream(-90, 30, 420).At(0, -36), new Picture(Icons.Of(Tool.Firework), 104).Turned(40)];
        Place(rocket.Turned(Heading(from, to)), from, seconds + 0.05f)
            .MoveTo(to, seconds, Space.World)
            .Eased(Ease.Linear);
    }

    public void ShowFireworkBurst(Vector3 pos) =>
        Place(new Node { Bursts.Bloom("Rose", 110), Bursts.Blast(70) }, pos, 1.2f);

    /// <summary>The light that sweeps over the table before all cards turn face up.</summary>
    public void ShowLevelTool1()
    {
        Node sweep =
        [
            new Picture("Table/Effects/Sweep").Sized(240, 860).At(0, 110),
            Shine.Twinkle(150, 640, 30).At(50, 110),
        ];
        Place(sweep, new Vector3(12, -0.64f, 0), 1.1f).MoveToX(-15 * Unit, 1).Eased(Ease.Linear);
    }

    /// <summary>The spark that winds up from the hand pile while its cards are counted at a win.</summary>
    public void ShowPassHandEffect(float seconds)
    {
        Node spark = [Shine.Glow(150), Bursts.Stream(90, 360, 180), new Picture(Icons.Star, 52)];
        Place(spark, HandSwirl[0], seconds).Follow(HandSwirl, seconds, Space.World).Eased(Ease.Linear);
    }

    /// <param name="burst">Counted from 1.</param>
    public void ShowPassFirework(int burst) => Place(new WinFirework(burst), Vector3.Zero, 3);

    /// <summary>Flies a tool's picture, over every panel, to the place where it will be kept.</summary>
    public void ShowToolUnLockEffect(Tool tool, Vector3 endPos, float aniTime, float delayTime, bool isHigh)
    {
        var icon = new Picture(Icons.Of(tool)).At(0, isHigh ? 210 : 127).Under(overPanels);
        icon.ScaleTo(tool == Tool.Firework ? 1 : 0.8f, aniTime).Delayed(delayTime);
        icon.MoveTo(endPos, aniTime, Space.World).Delayed(delayTime).Then(icon.Destroy);
    }

    /// <summary>A hidden sparkle for the seed counter to place and show. It is taken back half a second later.</summary>
    public Node GetSeedEffect() => seedSparkles.Lend();

    /// <summary>The angle at which something that points up is aimed from one place at another.</summary>
    internal static float Heading(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(float.Atan2(from.X - to.X, to.Y - from.Y));

    Node FloatScore(DigitStyle style, int value, Vector3 pos, float time)
    {
        Node score = [new ImageNum(style, 50) { Number = value }];
        score.Scaled(0.5f).ScaleTo(1, Math.Min(0.25f, time / 2)).Eased(Ease.OutBack);
        score.FadeTo(0, time).Eased(Ease.InCubic);
        return Place(score, pos, time);
    }

    Node Place(Node effect, Vector3 pos, float seconds)
    {
        effect.At(pos.AsVector2() * Unit).Under(overTable).After(seconds, effect.Destroy);
        return effect;
    }
}
