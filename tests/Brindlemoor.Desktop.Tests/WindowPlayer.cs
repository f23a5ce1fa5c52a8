using Brindlemoor.Game.Play;
using Brindlemoor.Game.State;
using Brindlemoor.Rules;
using Brindlemoor.Tools.Driving;

namespace Brindlemoor.Desktop.Tests;

/// <summary>Plays a game that the test steps, with the real mouse.</summary>
sealed class WindowPlayer(DesktopGame game, RealWindow window)
{
    Node Root => game.Engine.Root;

    public void RunUntil(Func<bool> condition)
    {
        window.WaitUntil(() =>
        {
            game.RunFrame(0.1f);
            return condition();
        });
        Assert.DoesNotContain("ERROR", window.Log);
    }

    /// <summary>Clicks a button whenever it is in reach, until that has had its effect.</summary>
    public void ClickUntil(Phrase text, Func<bool> done) =>
        ClickUntil(
            () =>
                Root.Shown<Button>()
                    .LastOrDefault(button => button.Shown<Label>().Any(label => label.Text == text.ToString())),
            done
        );

    public void ClickUntil(Func<Node?> target, Func<bool> done) =>
        RunUntil(() =>
        {
            if (done())
                return true;
            if (target() is { } node && game.Engine.Reach(node) is { } point)
                window.Click(point.X, point.Y);
            // Time for the click to arrive before another is tried.
            for (var frame = 0; frame < 3 && !done(); frame++)
                game.RunFrame(0.1f);
            return done();
        });

    /// <summary>Plays the uppermost table card that fits, or else draws.</summary>
    public void MakeMove(bool mustDraw = false)
    {
        RunUntil(() => GameManager.Instance.CanTouch);
        var table = GameManager.Instance.Table!;
        var id =
            table.Table.Where(card => !mustDraw && table.CanPick(card)).Cast<int?>().LastOrDefault() ?? table.Hand[^1];
        ClickUntil(() => Root.Shown<Card>().FirstOrDefault(card => card.Id == id), () => table.Waste.Contains(id));
    }
}
