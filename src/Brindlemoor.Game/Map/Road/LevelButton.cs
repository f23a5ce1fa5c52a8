/*
 * Draws one level of the road from the stored progress and opens its start panel on a tap. Show is
 * the reset: its slice may renumber the button whenever the map scrolls, so it ends running
 * animations and puts scale, look and stars back. PlayUnlock and CollectStar animate from that
 * state; PlayUnlock runs by itself, while CollectStar does nothing until its caller runs the
 * returned routine.
 */
namespace Brindlemoor.Game.Map;

/// <summary>One spot on the road. It shows whichever level its slice gives it.</summary>
public sealed class LevelButton : Button
{
    const float StarScale = 0.3f;
    const float StarSide = 136;

    static readonly Vector3[] StarPlaces = [new(-40, -14, 0), new(0, 0, 0), new(40, -14, 0)];
    static readonly Vector3 StarsRiseFrom = new(0, -70, 0);

    /// <summary>
    /// Carries the hover and press scale, apart from the button's own Scale, which Unlock animates
    /// and Show resets.
    /// </summary>
    readonly Node face = new();
    readonly Picture picture = new();
    readonly Label number = new Label("", Styles.On(Palette.Cornflower, 38)).Sized(78, 52).At(0, 8);
    readonly Picture[] stars = [.. StarPlaces.Select(_ => new Picture(Icons.Star, StarSide))];

    /// <summary>
    /// The base call can't name an instance method, so it gets an empty action and OnTap is set in
    /// the body.
    /// </summary>
    public LevelButton()
        : base(() => { })
    {
        (Size, OnTap) = (new(100), ShowLevelPanel);
        Add(face.With(picture, number, new Node().At(0, 54).With(stars)));
    }

    /// <summary>Below 1 or beyond the last level the button is hidden.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>Takes a number and draws itself from the stored progress, ending any animation.</summary>
    public void Show(int level)
    {
        StopRoutines();
        this.KillTweens();
        (LevelIndex, Scale, Active) = (level, Vector3.One, level is >= 1 and <= DataManager.StageMax);
        number.Text = $"{level}";
        // GetStageStatus is true for a level that is still locked, hence the negation.
        ShowButtonState(isOpen: !DataManager.GetStageStatus(level));
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].KillTweens();
            (stars[i].Position, stars[i].Scale) = (StarPlaces[i], new(StarScale));
            stars[i].Active = i < DataManager.GetStageStars(level);
        }
    }

    /// <summary>Shows the level locked once more, and then bursts the lock.</summary>
    public void PlayUnlock(float after) => Run(Unlock(after));

    /// <summary>Pops the level's stars up, and sends those that are new to the star chest.</summary>
    /// <param name="starBar">Where they land.</param>
    public IEnumerable<Wait> CollectStar(Node starBar)
    {
        var level = LevelIndex;
        var earned = Math.Min(DataManager.GetStageStars(level), stars.Length);
        // The highest index starts first: three stars get delays of 0.8, 0.5 and 0.2 seconds.
        for (var i = 0; i < earned; i++)
            PopUp(i, delay: 0.2f + (earned - 1 - i) * 0.3f);
        // Outlasts the pop-up: with three stars it waits 1.4 seconds, and the last is in place at
        // 0.8 + 0.5 = 1.3.
        yield return Wait.Seconds(0.5f + 0.3f * earned);
        for (var i = earned - 1; i >= 0; i--)
        {
            // A star collected earlier stays on the button and costs no wait.
            if (DataManager.GetStarCollectState(level, i))
                continue;
            FlyingStar.Launch(level, i, from: stars[i].ScreenPosition, to: starBar);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(1);
    }

    protected override void ShowState()
    {
        face.KillTweens();
        face.ScaleTo(
            State == ButtonState.Hover ? 1.07f
                : State == ButtonState.Pressed ? 0.93f
                : 1,
            0.08f
        );
    }

    void ShowButtonState(bool isOpen)
    {
        var isHard = Tuning.HardLevel.Contains(LevelIndex);
        var isNewest = LevelIndex == LevelDataManager.Instance.OpenLevelsCount;
        // A locked level is stone even when hard, and a hard level that is also the newest looks
        // HardOpen, not Current.
        var (look, ramp) = (isOpen, isHard, isNewest) switch
        {
            (false, true, _) => ("HardLocked", Palette.Stone),
            (false, false, _) => ("Locked", Palette.Stone),
            (true, true, _) => ("HardOpen", Palette.Plum),
            (true, false, true) => ("Current", Palette.Marigold),
            _ => ("Open", Palette.Cornflower),
        };
        picture.Art = $"Map/Level/{look}";
        number.Style = number.Style with { Outline = ramp.Outline };
        (number.Active, Interactable) = (isOpen, isOpen);
    }

    void ShowLevelPanel() => PanelLevel.Open(LevelIndex);

    void PopUp(int index, float delay)
    {
        var star = stars[index].Scaled(0);
        star.Position = StarsRiseFrom;
        star.ScaleTo(StarScale, 0.25f).Delayed(delay);
        star.MoveTo(StarPlaces[index], 0.5f)
            .Eased(Ease.OutBack)
            .Delayed(delay)
            .OnBegin(() => AudioManager.Instance.PlaySound(SoundName.LevelShowStar));
    }

    IEnumerable<Wait> Unlock(float delay)
    {
        ShowButtonState(isOpen: false);
        yield return Wait.Seconds(delay);
        AudioManager.Instance.PlaySound(SoundName.UnlockLevel);
        yield return Wait.Seconds(0.1f);
        // Goes under the parent, because as a child it would shrink with the button, which is
        // scaled to 0 meanwhile.
        var burst = new Picture("Map/Level/Burst") { Order = RoadOrder.Avatar }
            .With(Shine.Burst())
            .At(this.X, this.Y)
            .Under(Parent!);
        burst.ScaleTo(1.5f, 1).Then(burst.Destroy);
        burst.FadeTo(0, 0.8f);
        // The look is changed at scale 0, where the swap from locked to open isn't seen.
        yield return this.ScaleTo(0, 0.2f);
        ShowButtonState(isOpen: true);
        this.ScaleTo(1, 0.2f);
    }
}
