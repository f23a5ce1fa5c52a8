namespace Brindlemoor.Tools.Driving;

/// <summary>What a player does in the desktop bridge's dialogs.</summary>
public static class Shopping
{
    extension(GameDriver game)
    {
        /// <summary>Sits through the video that has been asked for, until its reward has arrived.</summary>
        public void WatchVideo()
        {
            var film = game.Find<ShortFilm>(film => !film.IgnoresTaps, seconds: 2);
            game.WaitUntil(() => film.IgnoresTaps);
            game.Step();
        }

        /// <summary>Confirms the purchase that has been asked for, and lets its answer arrive.</summary>
        public void ConfirmPurchase()
        {
            game.Tap(Texts.BridgeConfirm);
            game.Step();
        }
    }
}
