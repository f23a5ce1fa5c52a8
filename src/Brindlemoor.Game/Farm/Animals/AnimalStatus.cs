namespace Brindlemoor.Game.Farm;

/// <summary>Where an animal is in its round: fed, it produces for a day, is collected, and is hungry again.</summary>
public enum AnimalStatus
{
    Hungry,
    Collect,
    Producing,
}
