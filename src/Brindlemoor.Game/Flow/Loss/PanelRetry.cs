namespace Brindlemoor.Game.Flow;

/// <summary>A plainer loss panel, with only the level and its score. The game itself uses <see cref="PanelFail"/>.</summary>
public sealed class PanelRetry : PanelBase
{
    /// <summary>Its title is in the first so many languages, and in English for the others.</summary>
    const int TitleLanguages = 12;

    readonly ScorePlate score = new(Icons.Cup, Texts.LevelScore);
    Dialog dialog = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        dialog.Ribbon.Title = Texts.LevelTitle.With(DataManager.Stage).OnlyInFirst(TitleLanguages);
        score.Amount = $"{GameManager.Instance.CurrentScore:D5}";
    }

    protected override Node Build() =>
        dialog = new Dialog("", () => Leave(retry: false))
        {
            new Heartbreak(),
            score,
            Buttons.Main(Texts.Retry, () => Leave(retry: true)),
        };

    void Leave(bool retry)
    {
        UIMap.IsRetry |= retry;
        Close();
        GameManager.Instance.RecycleAllCard();
        LivesModel.Instance.SubtractALife();
        After(0.4f, () => SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level));
    }
}
