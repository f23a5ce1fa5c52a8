namespace Brindlemoor.Game.Tests;

/// <summary>Shortcuts to the map's situations.</summary>
static class MapPlayer
{
    extension(GameDriver game)
    {
        public PanelType? TopPanel => PanelManager.Instance.Top is { } top ? Enum.Parse<PanelType>(top.Name) : null;

        /// <summary>Starts on the map at a level, with whatever greeted the player there dismissed.</summary>
        public void StartOnQuietMap(int level, Action? setUp = null)
        {
            game.StartAtLevel(level, setUp).Step();
            for (var entry = 0; PanelManager.Instance.Top is not null; entry++)
            {
                Assert.True(entry < 10, "The map never stops offering things.");
                DailyLoginModel.Instance.SaveBonusTime();
                game.EnterMap();
            }
        }

        public void EnterMap()
        {
            SceneManager.Instance.LoadScene(SceneManager.Instance.NowScene, SceneType.Level);
            game.Step();
        }

        /// <summary>Comes back to the map as the win panel's Next does after a first win.</summary>
        public void ComeBackFromWinning(int level, int stars)
        {
            DataManager.SetStageStars(level, stars);
            DataManager.SetStageStatus(level + 1, isLock: false);
            (DataManager.Stage, UIMap.IsNext, UIMap.IsUnlockLevel) = (level + 1, true, true);
            game.EnterMap();
        }

        public LevelButton ButtonOf(int level) =>
            game.Find<LevelButton>(button => button.LevelIndex == level, seconds: 0);

        /// <summary>A double click, the second half of which lands on whatever is there by then.</summary>
        public void TapTwice(Phrase button)
        {
            game.Tap(button);
            game.TapAt(game.Engine.Input.Pointer);
        }

        public void Interrupt(Interruption how)
        {
            if (how == Interruption.Back)
                game.PressBack();
            else if (how == Interruption.OtherView)
                SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
            else
                game.Restart();
        }
    }
}

public enum Interruption
{
    Back,
    OtherView,
    Quit,
}
