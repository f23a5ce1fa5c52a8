namespace Brindlemoor.Tools.Driving;

/// <summary>What a player does in the store and in the desktop bridge's dialogs.</summary>
public static class Shopping
{
    extension(GameDriver game)
    {
        /// <summary>Starts on the map with every tool unlocked, nothing in stock and no pop-up in the way.</summary>
        public GameDriver StartShopper(int level, Action? setUp = null)
        {
            game.StartAtLevel(
                level,
                () =>
                {
                    DataManager.ShowPiggyBankPanel();
                    Players.StockTools(0);
                    DataManager.ChangeUnDoCount(-Tuning.StartingStock.Undo);
                    setUp?.Invoke();
                }
            );
            game.DismissPopUps();
            return game;
        }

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
