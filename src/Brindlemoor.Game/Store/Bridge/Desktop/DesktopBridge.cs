namespace Brindlemoor.Game.Store;

/// <summary>Stands in for a phone's store layer, and says so: nothing is charged, and no ad is shown.</summary>
public sealed class DesktopBridge : IStoreBridge
{
    Action<BridgeMessage> send = null!;
    BridgeOverlay overlay = null!;

    public void Connect(Action<BridgeMessage> send)
    {
        this.send = send;
        overlay = new BridgeOverlay().Under(Engine.Current.Root);
        send(new(BridgeMessage.VideoReady, "1"));
        send(new(BridgeMessage.OfferWallStatus, "0"));
    }

    public void SaveParam(int code)
    {
        switch ((BridgeCode)code)
        {
            case BridgeCode.Share:
                Share();
                break;
            case BridgeCode.ExitDialog:
                overlay.Show(ExitQuestion());
                break;
            case BridgeCode.MoreGames:
                Notice.Show(Texts.BridgeNoAppStore);
                break;
            case BridgeCode.Video:
                // A film cut short is a video not watched: nothing is sent, and the player is told why.
                overlay.Show(
                    new ShortFilm(overlay.Cancel, () => Answer(new(BridgeMessage.VideoWatched))),
                    onCancel: () => Notice.Show(Texts.BridgeFilmUnfinished),
                    holdsGame: true
                );
                break;
            case BridgeCode.FiveStars:
                Notice.Show(Texts.BridgeThanksForRating);
                break;
            case BridgeCode.Leaderboard:
                overlay.Show(new Leaderboard(overlay.Dismiss));
                break;
            case var buy when (StoreItem)(buy - BridgeCode.Buy) is var item && Enum.IsDefined(item):
                overlay.Show(PurchaseQuestion(item), holdsGame: true);
                break;
            default:
                Engine.Current.Log.Info($"Store code {code} needs nothing on a desktop.");
                break;
        }
    }

    /// <summary>The game has written the event to its log, which is as far as statistics go here.</summary>
    public void SendStatistics(string name) { }

    void Share()
    {
        var line = Texts.BridgeShareLine.With(LevelDataManager.Instance.OpenLevelsCount);
        Engine.Current.Device.CopyToClipboard(line.ToString());
        Notice.Show(Texts.BridgeShareCopied);

        // Nobody can tell whether the line is ever pasted, so it does not earn coins again and again.
        if (ShareRewards.AreCoinsOnOffer)
            send(new(BridgeMessage.ShareCompleted));
    }

    Dialog PurchaseQuestion(StoreItem item)
    {
        var goods = Catalogue.Of(item);
        return Question(
            Texts.BridgePurchaseTitle,
            Buttons.Green(Texts.BridgeConfirm, () => Answer(new(BridgeMessage.ItemBought, $"{(int)item}")), 240),
            new Picture(goods.Art).Fitted(400, 170),
            new Caption(goods.Name, Styles.Ink(38), Dialog.InnerWidth),
            new Caption(Texts.BridgeNoCharge, Styles.Soft(27), Dialog.InnerWidth, 100)
        );
    }

    Dialog ExitQuestion() =>
        Question(
            Texts.BridgeExitTitle,
            Buttons.Red(Texts.BridgeQuit, Engine.Current.Device.Quit, 240),
            new Picture("Store/Apps/143", 150),
            new Caption(Texts.BridgeExitQuestion, Styles.Ink(30), Dialog.InnerWidth, 110)
        );

    Dialog Question(Phrase title, Button yes, params Node[] content)
    {
        var dialog = new Dialog(title, gap: 12) { Ribbon = { Ramp = Palette.Cornflower } };
        dialog.Body.With(content).Add(new Row().With(Buttons.Blue(Texts.Cancel, overlay.Cancel, 240), yes));
        return dialog;
    }

    void Answer(BridgeMessage message)
    {
        overlay.Dismiss();
        send(message);
    }
}
