/*
 * Checks LevelReader and LevelWriter on one small level, Sound, and the codes that CardDesign
 * gives to cells. One test reads Sound whole and writes it back. The others that use it first swap
 * a piece of its text, so after an edit to Sound a replacement may find nothing and leave the text
 * undamaged. The tests of codes and of gold and blue targets don't touch Sound.
 */
using System.Numerics;

namespace Brindlemoor.Rules.Tests;

public class LevelFileTests
{
    /// <summary>
    /// The map has 2 x 3 x 4 = 24 codes, counted by layer, row and column: 28 at index 5 lies at
    /// layer 0, row 1, column 1, and 69 at index 12 at layer 1, row 0, column 0. The blank last
    /// line gives the text the final newline that the written file must have too.
    /// </summary>
    const string Sound = """
        <LevelData>
          <handCardCount>3</handCardCount>
          <bossCardCount>1</bossCardCount>
          <isUseSave>1</isUseSave>
          <targetScore>900</targetScore>
          <targetCombo>4</targetCombo>
          <kelpMax>2</kelpMax>
          <mapSize>2,3,4</mapSize>
          <map>0,0,0,0,0,28,0,0,0,0,0,0,69,0,0,0,0,0,0,0,0,0,0,0</map>
          <cardPos>-1.5,2|0.25,3</cardPos>
          <cardAngle>-15,7.5</cardAngle>
          <fixedCard>Random%1,21,1000|4,5</fixedCard>
          <scale>0.75</scale>
        </LevelData>

        """;

    [Fact]
    public void A_file_is_read_in_grid_order_and_written_back_unchanged()
    {
        var level = LevelReader.Read(Sound);

        Assert.Equal(
            [
                new LevelCard(
                    new Cell(0, 1, 1),
                    new CardDesign(CardType.Lock, 2, IsGold: true, IsFaceDown: true),
                    new Vector2(-1.5f, 2),
                    15
                ),
                new LevelCard(
                    new Cell(1, 0, 0),
                    new CardDesign(CardType.Normal, IsBlue: true),
                    new Vector2(0.25f, 3),
                    -7.5f
                ),
            ],
            level.Cards
        );
        // A percent sign parts the deals. The first is Random and there is no third, so both give
        // null.
        Assert.Null(level.FixedDealFor(1));
        Assert.Equal([1, 21, 1000], level.FixedDealFor(2)!.Hand);
        Assert.Null(level.FixedDealFor(3));
        Assert.Equal(Sound.ReplaceLineEndings("\n"), LevelWriter.Write(level));
    }

    [Fact]
    public void A_lone_position_angle_or_hand_code_means_none()
    {
        // Two cards now share one position and one angle, which would be a wrong count if a single
        // entry weren't read as none.
        var level = LevelReader.Read(Sound.Replace("|0.25,3", "").Replace(",7.5", "").Replace("1,21,1000", "1"));

        Assert.All(level.Cards, card => Assert.Equal((null, 0), (card.Position, card.Angle)));
        Assert.Null(level.FixedDealFor(2));
    }

    /// <summary>
    /// Each row gives the text to replace, its replacement and a part of the expected message. A
    /// changed mapSize of 2,4,4 needs 32 codes, and a third card on the map leaves cardPos one
    /// entry short.
    /// </summary>
    [Theory]
    [InlineData("</LevelData>", "", "well-formed")]
    [InlineData("LevelData", "Other", "root element")]
    [InlineData("<LevelData>", "<!DOCTYPE LevelData [<!ENTITY a 'b'>]><LevelData>", "DTD")]
    [InlineData("<kelpMax>2</kelpMax>", "", "\"kelpMax\" is missing")]
    [InlineData(">900<", ">many<", "\"many\"")]
    [InlineData(">3<", ">-3<", "\"handCardCount\" cannot be -3")]
    [InlineData("2,3,4", "2,3", "\"mapSize\"")]
    [InlineData("2,3,4", "2,4,4", "24 entries but needs 32")]
    [InlineData(",69,", ",91,", "unknown cell code 91")]
    [InlineData(",69,0,", ",69,1,", "\"cardPos\" has 2 entries but needs 3")]
    [InlineData("|4,5", "|4", "1 entries but needs 2")]
    [InlineData("|4,5", "|4,13", "unknown value code 13")]
    [InlineData("0.75", "NaN", "\"scale\"")]
    public void A_damaged_file_says_what_is_wrong(string sound, string damaged, string message) =>
        Assert.Contains(
            message,
            Assert.Throws<LevelFormatException>(() => LevelReader.Read(Sound.Replace(sound, damaged))).Message
        );

    [Fact]
    public void Cell_codes_keep_their_meaning()
    {
        var codes = Enumerable.Range(1, 90).ToArray();

        Assert.Equal(codes, codes.Select(code => CardDesign.FromCode(code).Code));
        Assert.Equal(
            [3, 9, 15, 21, 27, 33, 39, 45, 51, 59, 63, 67, 71, 73],
            codes.Where(code => CardDesign.FromCode(code) is { IsGold: true, IsFaceDown: false })
        );
        Assert.Equal(new CardDesign(CardType.Key, 4), CardDesign.FromCode(35));
        Assert.Equal(new CardDesign(CardType.UpDown, StepsDown: true), CardDesign.FromCode(55));
        Assert.Equal(new CardDesign(CardType.MossUpDown, 1), CardDesign.FromCode(79));
        Assert.Equal(
            new CardDesign(CardType.VineUpDown, 0, StepsDown: true, IsFaceDown: true),
            CardDesign.FromCode(86)
        );
    }

    /// <summary>
    /// Blue gets what gold leaves of five: 3 gold cards leave 2 of the 4 blue ones, and 6 gold
    /// cards leave none, though gold itself isn't cut.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(6, 1, 0)]
    public void Gold_and_blue_targets_are_five_at_most(int gold, int blue, int blueTarget)
    {
        var level = Sketch.Level(
            string.Join(' ', [.. Enumerable.Repeat("2+gold", gold), .. Enumerable.Repeat("2+blue", blue)]),
            "A"
        );

        Assert.Equal((gold, blueTarget), (level.TargetCard, level.BlueCardCount));
    }
}
