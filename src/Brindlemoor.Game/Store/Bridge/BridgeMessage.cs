/*
 * Carries one message from the store layer to the callback given to Connect, with any detail as
 * text: the desktop's VideoReady, for one, comes with "1".
 */
namespace Brindlemoor.Game.Store;

/// <summary>What the store layer tells the game. The names are the layer's.</summary>
public sealed record BridgeMessage(string Name, string Argument = "")
{
    /// <summary>
    /// The argument is the StoreItem's number, without the 50 that BridgeCode.Buy adds.
    /// </summary>
    public const string ItemBought = "notifyItemBought";
    public const string VideoWatched = "addGold";
    public const string VideoReady = "notifyVideoReady";
    public const string ShareCompleted = "notifyShareCompleted";
    public const string OfferWallStatus = "notifyOfferwallStatus";
    public const string OfferWallCoins = "notifyOfferwallCoinsGot";
    public const string ShowOurBigAd = "NotifyShowOurBigAd";
    public const string ShowOurBanner = "NotifyShowOurBanner";
}
