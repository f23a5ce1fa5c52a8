namespace Brindlemoor.Tools.Sounds;

/// <summary>How loud a sound is in the game, in LUFS. The more often it is heard, the further back it stands.</summary>
enum Presence
{
    /// <summary>Comes on every frame, and adds up to a purr.</summary>
    Tick = -38,

    /// <summary>Comes many times a second.</summary>
    Faint = -31,

    /// <summary>Comes with nearly every tap.</summary>
    Soft = -25,
    Clear = -21,
    Bold = -18,

    /// <summary>The high points.</summary>
    Grand = -16,
}

/// <summary>How one file of content/Sound is made.</summary>
sealed record Recipe(string Name, Presence Presence, Room Room, Func<Wave> Make)
{
    public Recipe(SoundName sound, Presence presence, Room room, Func<Wave> make)
        : this(sound.ToString(), presence, room, make) { }

    public static IReadOnlyList<Recipe> All { get; } =
    [
        .. TableRecipes.All,
        .. ToolRecipes.All,
        .. ResultRecipes.All,
        .. RewardRecipes.All,
        .. MenuRecipes.All,
        .. GardenRecipes.All,
    ];

    public Cue Cue => Cue.OfSound(Name);

    /// <summary>The sound, at the level that has its presence once the game has applied its volume factor.</summary>
    public Wave Render()
    {
        var wave = Room.Around(Make().Above(45)).Trimmed();
        return wave * (Decibels.ToGain((int)Presence - Take.Of(wave).Loudest(Take.Moment)) / Cue.Gain);
    }
}
