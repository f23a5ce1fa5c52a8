/*
 * Shows the shared interface parts without any game screen around them. Show starts the game,
 * covers the screen with a plain backdrop on the notice layer and puts one built sample on it.
 * SampleDialog stacks the contents a dialog can hold, and Parts sets out counters, buttons, icons
 * and plates in rows, so a change to a shared part can be seen in one of the two pictures.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The parts that all screens are made of.</summary>
sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("kit-dialog", game => Show(game, SampleDialog)), new("kit-parts", game => Show(game, Parts))];

    /// <summary>
    /// Takes a function rather than a finished node, so that the sample is built only after the
    /// game has started.
    /// </summary>
    static void Show(GameDriver game, Func<Node> build)
    {
        game.Start();
        game.Engine.Root.Add(
            new Node { new Box(Palette.Oak.Shade).Sized(Screen.Width, Screen.Height), build() }.On(Layers.Notice)
        );
        game.Wait(1);
    }

    /// <summary>
    /// Stands in wherever a part asks for a handler, because the samples are looked at and not
    /// pressed.
    /// </summary>
    static void Nothing() { }

    static Node SampleDialog()
    {
        var dialog = new Dialog(Texts.Congratulations, Nothing) { Onlookers = Onlookers.Herd };
        dialog.Add(
            new Node { Shine.Rays(320), new Picture(Icons.Chest, 170), Shine.Twinkle(300, 180) }.Sized(300, 200)
        );
        dialog.Add(
            Plates.Inset(Dialog.InnerWidth, 110).With(new Caption(Texts.SpinForBoosters, Styles.Ink(30), 440, 84))
        );
        dialog.Add(Plates.Heading(Texts.PowerUps));
        // Heights grow upwards, so (54, -54) puts the tick and the count on a tile's lower right
        // corner, and the price sits in the middle of its lower edge.
        dialog.Add(
            new Row
            {
                new Tile(Palette.Clover, Icons.Of(Tool.FaceUp)).With(new Picture(Icons.Tick, 54).At(54, -54)),
                new Tile(Palette.Cornflower, Icons.Of(Tool.SeeNext)).With(new Badge(3, 52).At(54, -54)),
                new Tile(Palette.Cream, Icons.Of(Tool.RemoveObstacles)).With(
                    Buttons.Price(90, Nothing, 124, 48).At(0, -62)
                ),
            }
        );
        dialog.Add(Buttons.Main(Texts.Play, Nothing));
        return dialog.At(0, -40);
    }

    static Node Parts()
    {
        // Both are made ahead of the column because they need a state that is set afterwards: the
        // button is switched off to show its disabled look, and the bar stands at 12 of 20, or 60
        // percent.
        var (off, bar) = (Buttons.Green(Texts.Collect, Nothing), new ProgressBar(300));
        off.Interactable = false;
        bar.Show(12, 20);
        var gift = new EventIcon(Icons.Gift, Texts.Free, Nothing, Palette.Plum);
        // The badge is switched on by hand, so that this icon shows one and the cup icon further
        // on can be compared without it.
        gift.Badge.Active = true;
        // Eleven icons at size 60 with gaps of 2 take 680 across; a twelfth would make the row
        // 742.
        string[] icons =
        [
            Icons.Heart,
            Icons.BrokenHeart,
            Icons.InfiniteHeart,
            Icons.Star,
            Icons.StarEmpty,
            Icons.Seed,
            Icons.Clock,
            Icons.Lock,
            Icons.Plus,
            Icons.Cup,
            Icons.Undo,
        ];
        return new Column
        {
            new Row
            {
                new Counter(Icons.Heart) { Text = Texts.Full },
                new Counter(Icons.Coin, 240, Nothing) { Text = 1250 },
            },
            new Row { Buttons.Blue(Texts.Share, Nothing), Buttons.Red(Texts.GiveUp, Nothing) },
            new Row { Buttons.Video(Texts.Free, Nothing), off },
            new Row { bar, gift, new EventIcon(Icons.Cup, "12:04:59", Nothing, Palette.Poppy) },
            new Row { Gap = 2 }.With([.. icons.Select(icon => new Picture(icon, 60))]),
            new Row { Gap = 8 }.With([
                .. Enum.GetValues<Tool>().Select(tool => Buttons.Square(Palette.Cream, Icons.Of(tool), Nothing)),
            ]),
            new Row { Gap = 0 }.With([
                .. new[] { Onlookers.Fox, Onlookers.Sheep, Onlookers.Pig }.Select(who => new Picture(
                    $"Kit/Onlookers/{who}"
                )),
            ]),
            new Ribbon(Texts.DailyBoosterWheel, Palette.Plum),
            Plates.Board(660, 150).With(new Caption(Texts.GotTreasureChest, Styles.Ink(28), 590, 104)),
        };
    }
}
