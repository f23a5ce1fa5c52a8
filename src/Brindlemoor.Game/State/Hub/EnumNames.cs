namespace Brindlemoor.Game.State;

static class EnumNames
{
    /// <summary>The member of exactly this name. The library's parser would also take numbers and lists.</summary>
    public static T? Find<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
