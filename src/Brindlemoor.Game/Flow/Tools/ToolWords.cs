/*
 * Adds a title and a description to Tool as extension properties, both read from one table so that
 * a tool's two texts stay together.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>What each tool is called and what it does.</summary>
public static class ToolWords
{
    extension(Tool tool)
    {
        public Phrase Title => Of(tool).Title;
        public Phrase Description => Of(tool).Description;
    }

    /// <summary>
    /// Firework has no case of its own but takes the default, so a tool added without a case would
    /// be shown as Firework.
    /// </summary>
    static (Phrase Title, Phrase Description) Of(Tool tool) =>
        tool switch
        {
            Tool.Joker => (Texts.Joker, Texts.AboutJokerTool),
            Tool.Hammer => (Texts.Hammer, Texts.AboutHammer),
            Tool.FiveCards => (Texts.Add5Cards, Texts.AboutFiveCards),
            Tool.FaceUp => (Texts.AllFaceUp, Texts.AboutFaceUp),
            Tool.SeeNext => (Texts.ForeseeACard, Texts.AboutSeeNext),
            Tool.RemoveObstacles => (Texts.RemoveBarrier, Texts.AboutRemoveObstacles),
            _ => (Texts.Firework, Texts.AboutFirework),
        };
}
