/*
 * Holds file names that AudioManager.PlayEffect puts unchanged into the path "Sound/{name}", so a
 * spelling such as "button_taped" has to stay equal to that of its file.
 */
namespace Brindlemoor.Game.State;

/// <summary>The files that <see cref="AudioManager.PlayEffect"/> is asked for.</summary>
public static class EffectName
{
    public const string ButtonTapped = "button_taped";
    public const string DialogEnter = "dailog_enter";
    public const string DialogExit = "dailog_exit";
    public const string Spin = "spin";
    public const string CoinsShopOpen = "coins_shop_open";
    public const string Successful = "successful";
    public const string GoldCoinCollect = "gold_coin_collect";
    public const string GoldCoinShow = "gold_coin_show";
}
