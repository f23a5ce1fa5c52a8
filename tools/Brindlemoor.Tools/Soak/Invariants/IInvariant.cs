namespace Brindlemoor.Tools.Soak;

/// <summary>Something that must hold of the running game, whatever has been done to it.</summary>
interface IInvariant
{
    /// <exception cref="BrokenInvariant"/>
    void Check();
}

sealed class BrokenInvariant(string message) : Exception(message);
