namespace Brindlemoor.Game.State;

/// <summary>The levels at which a balloon brings a video offer over the table, and what it gives.</summary>
public static class FlyVideoOffers
{
    static readonly Dictionary<int, Grant> Rewards = new()
    {
        [5] = new() { Undo = 1 },
        [7] = new() { Lives = 5 },
        [10] = new() { Joker = 1 },
        [11] = new() { Undo = 1 },
        [13] = new() { Coins = 10 },
        [14] = new() { Lives = 5 },
        [16] = new() { Joker = 1 },
        [18] = new() { Coins = 6 },
        [21] = new() { Hammer = 1 },
        [22] = new() { Undo = 2 },
        [24] = new() { Coins = 10 },
        [28] = new() { Undo = 1 },
        [31] = new() { Lives = 5 },
        [34] = new() { Joker = 1 },
        [37] = new() { Undo = 1 },
        [42] = new() { Coins = 10 },
        [43] = new() { Lives = 5 },
        [46] = new() { Joker = 1 },
        [48] = new() { Coins = 6 },
        [51] = new() { Hammer = 1 },
        [53] = new() { Undo = 2 },
        [56] = new() { Coins = 10 },
    };

    /// <summary>The reward, or null when the level has no offer.</summary>
    public static Grant? At(int level) => Rewards.GetValueOrDefault(level);
}
