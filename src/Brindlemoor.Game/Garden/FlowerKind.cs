namespace Brindlemoor.Game.Garden;

/// <summary>Stored by number; the name is that of the flower's rig.</summary>
public enum FlowerKind
{
    Sunflower,
    Tulip,
    Daisy,
    Bluebell,
    Rose,
    Pansy,
    Lily,
    Hydrangea,
}
