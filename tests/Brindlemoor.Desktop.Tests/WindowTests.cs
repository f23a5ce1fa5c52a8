/*
 * Opens a DesktopGame inside the test process and steps it frame by frame, while RealWindow sends
 * clicks and keys from outside and reads back pixels and stored values. Input and window changes
 * arrive only as frames run, so nearly every step is an action followed by RunUntil, which runs
 * frames until a condition holds and then checks the log for errors. Open must come first, since
 * it points SDL at the test's display before the game starts.
 */
using Brindlemoor.Game;
using Brindlemoor.Game.Garden;
using Brindlemoor.Game.Kit;
using Brindlemoor.Game.Map;
using Brindlemoor.Game.Play;
using Brindlemoor.Game.State;
using Brindlemoor.Rules;
using Brindlemoor.Tools;
using Brindlemoor.Tools.Driving;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Brindlemoor.Desktop.Tests;

/// <summary>
/// The game in a real window that the test steps itself, so that it can look inside. A process has one SDL, so
/// all such tests belong in this class, where they run one at a time.
/// </summary>
public sealed class WindowTests
{
    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under X11.");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickIsSeenAndSavedBeforeAndAfterAResize(bool openGL)
    {
        using var window = new RealWindow(openGL);
        using var game = Open(window, developer: false);
        Assert.Equal(openGL, game.Window.UsesOpenGL);
        var lamp = new Box(Color.Hex(0xFF0000)).Sized(60, 60);
        // The colour comes from the stored count, not from a counter in the test: 1 turns the lamp
        // green and 2 turns it blue. A click that was handled twice would skip green.
        var button = new Button(() => lamp.Color = Color.Hex(Stored.Add("Clicks", 1) == 1 ? 0x00FF00 : 0x0000FF));
        button.Sized(60, 60).At(250, -500).On(Layers.Notice).With(lamp).Under(game.Engine.Root);
        // The red lamp must be on the screen before the click, or the click could come before the
        // button.
        RunUntil(game, window, () => window.ColourAt(250, -500) == SKColors.Red);

        window.Click(250, -500);
        RunUntil(game, window, () => window.ColourAt(250, -500) == SKColors.Lime);

        window.Resize(900, 400);
        // The click is placed by the window's new size, so the engine must have taken that size
        // over too.
        RunUntil(game, window, () => game.Engine.Screen.PixelSize == new Vector2(900, 400));
        window.Click(250, -500);
        RunUntil(game, window, () => window.ColourAt(250, -500) == SKColors.Blue);

        Assert.Equal(2L, window.Stored("Clicks"));
        // The interface is 720 units wide, so x = -1000 lies far out at the side of the wide
        // window, which must be painted as well.
        Assert.NotEqual(SKColors.Black, window.ColourAt(-1000, 0));
    }

    [Fact]
    public unsafe void PicturesAreUploadedRightWhateverTheDriverWasLastToldOfRowsAndAlignment()
    {
        const uint UnpackRowLength = 0x0CF2;
        const uint UnpackAlignment = 0x0CF5;
        using var window = new RealWindow();
        using var game = Open(window, developer: false);
        // Calls the driver directly, so the game has no way of knowing that its settings were
        // changed.
        var setPixelStore = (delegate* unmanaged<uint, int, void>)SDL3.SDL_GL_GetProcAddress("glPixelStorei");
        new Picture("Flags/German", 300).On(Layers.Notice).Under(game.Engine.Root);
        // Done before the first frame and again after each look, so the upload meets the wrong
        // values in whichever frame it happens.
        Spoil();

        // Black, red and gold from the top, if each row of pixels was read from where it lies.
        RunUntil(
            game,
            window,
            () =>
            {
                // y grows upwards, so these points run from the top band to the bottom one.
                var bands = new[] { 67, 3, -60 }.Select(y => window.ColourAt(0, y)).ToList();
                Spoil();
                return bands is [{ Red: < 100 }, { Red: > 150, Green: < 100 }, { Red: > 200, Green: > 150 }];
            }
        );

        void Spoil()
        {
            // A row length of 7 makes the driver step 7 pixels from one row to the next, whatever
            // the picture's width, which shears the flag unless the upload sets its own value.
            setPixelStore(UnpackRowLength, 7);
            setPixelStore(UnpackAlignment, 8);
        }
    }

    [Fact]
    public unsafe void PlainAndDimmedColoursLookInTheWindowAsOnTheCpu()
    {
        using var window = new RealWindow();
        using var game = Open(window, developer: false);
        // The driver takes its shortcut only after the window's first frames.
        RunUntil(game, window, () => game.Engine.Root.Shows(Texts.Play));
        // Quarters of a colour, a picture, and each of those dimmed, each many patches of the driver's raster wide.
        var scene = new Node().On(Layers.Notice).Under(game.Engine.Root);
        // The picture fills the whole interface, the green box covers its upper half and the
        // translucent box its right half. That leaves four quarters: green, dimmed green, picture
        // and dimmed picture.
        new Picture("Table/Backdrop").Under(scene);
        new Box(Color.Hex(0x8acc5e)).Sized(720, 640).At(0, 320).Under(scene);
        new Box(new Color(0.05f, 0.1f, 0.17f, 0.72f)).Sized(360, 1280).At(180, 0).Under(scene);

        // The picture alone looks the same once it has been made, and the colours must then too.
        var picture = new SKRectI(0, 330, 170, 640);
        // This area lies inside the lower left quarter, where only the picture shows. Waiting for
        // it keeps a picture that is still loading from being taken for a wrong colour.
        RunUntil(game, window, () => Stray(picture).Levels <= 2);
        var stray = Stray(new SKRectI(0, 0, 360, 640));
        Assert.True(stray.Levels <= 2, $"The window strays by {stray.Levels} from the CPU at {stray.At}.");

        (int Levels, SKPointI At) Stray(SKRectI area)
        {
            using var shown = window.Screenshot();
            using var drawn = new CpuSurface(shown.Width, shown.Height);
            // The same scene is drawn a second time at the window's size, so the two buffers match
            // pixel for pixel.
            game.Engine.Draw(drawn);
            var bgra = shown.GetPixelSpan();
            var rgba = new ReadOnlySpan<byte>((void*)drawn.Pixels, bgra.Length);
            var most = (Levels: 0, At: default(SKPointI));
            for (var y = area.Top; y < area.Bottom; y++)
            {
                for (var x = area.Left; x < area.Right; x++)
                {
                    // Four bytes a pixel. The screenshot has blue first and the CPU surface red
                    // first, so red is compared at i + 2 against i, and blue the other way round.
                    var i = 4 * (y * shown.Width + x);
                    var levels = Math.Max(
                        Math.Abs(bgra[i + 2] - rgba[i]),
                        Math.Max(Math.Abs(bgra[i + 1] - rgba[i + 1]), Math.Abs(bgra[i] - rgba[i + 2]))
                    );
                    // Keeps the worst pixel and its place, so that a failure says where to look.
                    if (levels > most.Levels)
                        most = (levels, new(x, y));
                }
            }
            return most;
        }
    }

    [Theory]
    [InlineData(false, new[] { Key.Back })]
    [InlineData(true, new[] { Key.Q, Key.Digit7, Key.PageUp, Key.SecondaryButton, Key.Back })]
    public void PlayersHaveTheWheelAndTheBackKeyAndDevelopersHaveTheRest(bool developer, Key[] expected)
    {
        using var window = new RealWindow();
        using var game = Open(window, developer);
        var (input, keys, wheel) = (game.Engine.Input, new List<Key>(), 0f);

        // X11 reports one notch of the wheel upwards as a click of button 4, hence the 1 expected
        // below.
        window.Click(0, 0, button: 4);
        foreach (var key in new[] { "q", "7", "Prior" })
            window.Press(key);
        window.Click(0, 0, button: 3);
        // Sent last, so once Back has arrived the earlier input has had its turn, and a key
        // missing from the list was ignored rather than late.
        window.Press("Escape");
        RunUntil(
            game,
            window,
            () =>
            {
                // Presses and wheel turns are gathered after each frame, since they may be spread
                // over several.
                keys.AddRange(Enum.GetValues<Key>().Where(input.WasKeyPressed));
                wheel += input.Wheel;
                return keys.Contains(Key.Back);
            }
        );

        Assert.Equal(expected, keys);
        Assert.Equal(1, wheel);
    }

    [Fact]
    public void AFingerTapsUnlessTheSystemCancelsItAndTwoFingersPinch()
    {
        using var window = new RealWindow(openGL: false);
        using var game = Open(window, developer: false);
        var taps = 0;
        // The place where the fingers land: a quarter of 720 from the left is 180 - 360 = -180,
        // and a quarter of 1280 from the top is 640 - 320 = 320.
        var button = new Button(() => taps++).Sized(60, 60).At(-180, 320).On(Layers.Notice).Under(game.Engine.Root);

        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, 0.25f);
        Touch(SDL_EVENT_FINGER_UP, finger: 1, 0.25f);
        Assert.Equal((1, ButtonState.Normal), (taps, button.State));

        Touch(SDL_EVENT_FINGER_DOWN, finger: 2, 0.25f);
        Touch(SDL_EVENT_FINGER_CANCELED, finger: 2, 0.25f);
        // The count is still 1 from the first finger, and the button must not stay pressed.
        Assert.Equal((1, ButtonState.Normal), (taps, button.State));

        Touch(SDL_EVENT_FINGER_DOWN, finger: 3, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 4, 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 4, 0.75f);
        // The fingers rest at 0.25 and 0.75 of the width, so they are 0.5 * 720 = 360 apart.
        Assert.Equal(360, game.Engine.Input.PinchSpan);

        unsafe void Touch(SDL_EventType type, int finger, float shareOfWidth)
        {
            var touch = new SDL_Event
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)finger,
                    x = shareOfWidth,
                    y = 0.25f,
                },
            };
            // SDL copies the event into its queue, so a local variable will do. The frame that
            // follows makes the game handle it before the test looks.
            SDL3.SDL_PushEvent(&touch);
            game.RunFrame(0.01f);
        }
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSavedGame()
    {
        using var window = new RealWindow();
        // Has to be in place before Open, which reads the store.
        File.WriteAllText(Path.Combine(window.DataFolder, SqliteBackend.FileName), "not a database");
        using var game = Open(window, developer: false);

        RunUntil(game, window, () => game.Engine.Root.Shows(Texts.SaveLost));
    }

    [Fact]
    public void ANewPlayerClicksThroughToLevelTwoAndFindsItOpenAfterARestart()
    {
        using var window = new RealWindow();
        using (var game = Open(window, developer: false))
        {
            var (player, root) = (new WindowPlayer(game, window), game.Engine.Root);
            // The first click leads a new player to the talk, and the next step clicks through
            // that until a table has been dealt.
            player.ClickUntil(Texts.Play, () => root.Shown<TalkAni>().Any());
            player.ClickUntil(
                () => root.Shown<TalkAni>().FirstOrDefault(),
                () => game.Engine.Find<GameManager>()?.Table is not null
            );

            // The tutorial's third step asks for a draw.
            for (var move = 1; GameManager.Instance.Table!.GetVerdict() == Verdict.Playing; move++)
                player.MakeMove(mustDraw: move == 3);
            Assert.Equal(Verdict.Won, GameManager.Instance.Table!.GetVerdict());

            // A flower mark goes before the OK button, and the search is made anew for each click,
            // so this gets through whatever order they appear in.
            player.ClickUntil(
                () =>
                    root.Shown<FlowerMark>().FirstOrDefault<Node>()
                    ?? root.Shown<Button>().LastOrDefault(button => button.Shows(Texts.Ok)),
                () => SceneManager.Instance.NowScene == SceneType.Level
            );
            player.RunUntil(() => PanelManager.Instance.Top?.Shows(Texts.LevelTitle.With(2)) ?? false);
        }

        // Only the data folder is shared with the first game, so level two is open here because it
        // was saved.
        using (var game = Open(window, developer: false))
        {
            var player = new WindowPlayer(game, window);
            player.ClickUntil(Texts.Play, () => UIMap.Instance is not null);
            player.ClickUntil(2, () => PanelManager.Instance.Top?.Shows(Texts.LevelTitle.With(2)) ?? false);
            Assert.InRange(DataManager.GetStageStars(1), 1, 3);
            // Level one is the only level won, so its stars are also the total.
            Assert.Equal(DataManager.GetStageStars(1), DataManager.GetStarBonusStarCount());
        }
    }

    [Fact]
    public void AWindowOutOfSightHoldsTheLevelsClock()
    {
        using var window = new RealWindow();
        using var game = Open(window, developer: true, level: 5);
        RunUntil(game, window, () => game.Engine.Find<GameManager>() is { CanTouch: true });
        var clock = GameManager.Instance.FlowerData;
        var started = clock.TimeBonusTime;
        // Shows that the clock runs at all; otherwise the check that it is held would prove
        // nothing.
        RunUntil(game, window, () => clock.TimeBonusTime < started - 1);

        window.SetShown(false);
        RunUntil(game, window, () => !game.Window.CanBeSeen);
        var held = clock.TimeBonusTime;
        // Four seconds of game time, far more than the check after the window's return would let
        // through.
        for (var frame = 0; frame < 40; frame++)
            game.RunFrame(0.1f);
        Assert.Equal(held, clock.TimeBonusTime);

        window.SetShown(true);
        RunUntil(game, window, () => game.Window.CanBeSeen);
        for (var frame = 0; frame < 25; frame++)
            game.RunFrame(0.1f);
        // 25 frames of 0.1 make 2.5 seconds, with half a second to spare either way. Had the
        // hidden time been made up for, the clock would be about 6.5 lower.
        Assert.InRange(clock.TimeBonusTime, held - 3, held - 2);
    }

    [Fact]
    public void F11AndAltEnterFillTheScreenAndGiveTheWindowBackOverAPanelThatStillTakesClicks()
    {
        // Under X11 it is the window manager that grants full screen, so the test needs one.
        using var window = new RealWindow(windowManager: true);
        using var game = Open(window, developer: false);
        var player = new WindowPlayer(game, window);
        var before = window.Bounds;
        player.RunUntil(() => game.Engine.Root.Shows(Texts.Play));
        window.Press("Escape");
        player.RunUntil(() => PanelManager.Instance.Top is not null);
        // The gap between real and game time grows when a frame is held back, so an equal gap at
        // the end means that no time was lost.
        var held = game.Engine.WallTime - game.Engine.Time;

        window.Press("F11");
        // The window can have its new size before the engine does, and clicks need both.
        player.RunUntil(() => window.Bounds == ScreenBounds && game.Engine.Screen.PixelSize == new Vector2(1280, 1024));
        player.RunUntil(() => window.Stored("WindowFullScreen") is 1L);
        player.ClickUntil(
            () => game.Engine.Root.Shown<Button>().LastOrDefault(button => button.Name == "Close"),
            () => PanelManager.Instance.Top is null
        );

        window.Press("alt+Return");
        player.RunUntil(() => window.Bounds == before && window.Stored("WindowFullScreen") is 0L);
        Assert.Equal(360L, window.Stored("WindowWidth"));
        // Switching neither way stood the game's time still for a frame.
        Assert.Equal(held, game.Engine.WallTime - game.Engine.Time, 3);
    }

    [Fact]
    public void TheWindowOpensAsItWasLeftUnlessASizeIsAsked()
    {
        using var window = new RealWindow(windowManager: true);
        using (var game = Open(window, developer: false))
        {
            window.Resize(450, 700);
            // The size is saved while frames run, so the game may only be closed once the store
            // has it.
            new WindowPlayer(game, window).RunUntil(() => window.Stored("WindowHeight") is 700L);
        }

        using (var game = Open(window, developer: false, asKept: true))
        {
            Assert.Equal(new Rectangle(0, 0, 450, 700), window.Bounds);
            window.Press("F11");
            new WindowPlayer(game, window).RunUntil(() => window.Stored("WindowFullScreen") is 1L);
        }

        using (var game = Open(window, developer: false, asKept: true))
        {
            // Full screen was kept, and so was the size from before it, to which F11 must return
            // even after a restart.
            new WindowPlayer(game, window).RunUntil(() => window.Bounds == ScreenBounds);
            window.Press("F11");
            new WindowPlayer(game, window).RunUntil(() => window.Bounds == new Rectangle(0, 0, 450, 700));
        }

        // A size that is asked for wins over the kept one.
        using (Open(window, developer: false))
            Assert.Equal(new Size(360, 640), window.Bounds.Size);
    }

    static readonly Rectangle ScreenBounds = new(0, 0, 1280, 1024);

    static DesktopGame Open(RealWindow window, bool developer, bool asKept = false, int? level = null)
    {
        // Sets the variable in the process's native environment, where SDL looks; on Linux, .NET's
        // own setter changes only a managed copy.
        SDL3.SDL_setenv_unsafe("DISPLAY", window.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        // Null leaves the size to the place kept in the store.
        var size = asKept ? (Size?)null : new Size(360, 640);
        var options = new Options(window.DataFolder, null, size, 1, developer, level);
        var game = new DesktopGame(options, Repository.Root, new FileLog(window.DataFolder, TimeProvider.System));
        // From here on the window can be clicked, measured and photographed.
        window.FindWindow();
        return game;
    }

    static void RunUntil(DesktopGame game, RealWindow window, Func<bool> condition) =>
        new WindowPlayer(game, window).RunUntil(condition);
}
