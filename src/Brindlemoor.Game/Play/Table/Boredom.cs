/*
 * Draws raise one count, and ten idle seconds push it straight to Bored, so that the next pick
 * finds it at Restless or above and revives the flowers.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The garden's flowers droop when the player only draws, or does nothing at all.</summary>
sealed class Boredom : Node
{
    const int Restless = 3;
    const int Bored = 5;
    const float IdleSeconds = 10;

    int count;
    float idleTime;

    static UIFlower Flowers => GameUIManager.Instance.Flower;

    public void NoteDraw()
    {
        if (++count == Bored)
            Flowers.FlowerBoring();
    }

    public void NotePick()
    {
        // A count of 1 or 2 is kept, not cleared, so draws on either side of a pick add up.
        if (count < Restless)
            return;
        count = 0;
        Flowers.FlowerIdle();
    }

    protected override void OnFrame()
    {
        idleTime = Input.WasPressed ? 0 : idleTime + Engine.DeltaTime;
        if (idleTime <= IdleSeconds)
            return;
        idleTime = 0;
        if (count < Bored && !GameManager.Instance.IsGameOver)
        {
            count = Bored;
            Flowers.FlowerBoring();
        }
    }
}
