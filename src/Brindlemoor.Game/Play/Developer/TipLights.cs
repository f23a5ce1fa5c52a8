/*
 * Rebuilds the highlights each frame from the round's state. Light hands out pictures from a list
 * that only grows, and lit counts those used in this frame. The rest are switched off, so all go
 * dark while touch is blocked.
 */
namespace Brindlemoor.Game.Play;

/// <summary>Frames every playable table card in black, or the top of the hand pile when there is none.</summary>
sealed class TipLights(Round round) : PixelSpace
{
    readonly List<Node> lights = [];
    int lit;

    protected override void OnFrame()
    {
        var state = round.State;
        lit = 0;
        if (GameManager.Instance.CanTouch)
        {
            for (var i = 0; i < state.Table.Count; i++)
            {
                if (state.IsPlayable(state.Table[i]) && state[state.Table[i]].Type != CardType.Joker)
                    Light(round.Cards[state.Table[i]]);
            }
            // Jokers are not framed, so the hand's top card lights up even when a joker is
            // playable.
            if (lit == 0 && state.Hand.Count > 0)
                Light(round.Cards[state.Hand[^1]]);
        }
        for (var i = 0; i < lights.Count; i++)
            lights[i].Active = i < lit;
    }

    void Light(Card card)
    {
        if (lit == lights.Count)
            lights.Add(new Picture("Cards/Light") { Tint = Color.Black, Order = 2 }.Under(this));
        var light = lights[lit++];
        (light.ScreenPosition, light.Angle) = (card.ScreenPosition, card.ScreenAngle);
        light.Scale = card.ScreenScale / Screen.PixelsPerUnit;
    }
}
