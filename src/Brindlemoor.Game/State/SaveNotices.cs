namespace Brindlemoor.Game.State;

/// <summary>Tells the player of trouble with the saved game.</summary>
public sealed class SaveNotices : Node
{
    protected override void OnFrame()
    {
        // A notice takes the place of the one before it, and none of these may go unread.
        if (Engine.Find<Notice>() is { IsDestroyed: false } || Engine.Store.TakeProblem() is not { } problem)
            return;
        Notice.Show(
            problem switch
            {
                StoreProblem.RestoredFromCopy => Texts.SaveRestored,
                StoreProblem.StartedAfresh => Texts.SaveLost,
                _ => Texts.SaveFailing,
            }
        );
    }
}
