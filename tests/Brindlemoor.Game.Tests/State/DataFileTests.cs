/*
 * Checks how the game reads its data files: the cipher, the trigger text and the offers in
 * GiftData.xml. The offer tests work on the shipped file itself, once as it is and then with one
 * piece spoiled, so they depend on its present content. Input that cannot be read must end in an
 * exception, except for trigger names, where an unknown one turns into a condition that never
 * holds.
 */
using System.Security.Cryptography;
using System.Xml;

namespace Brindlemoor.Game.Tests.State;

public sealed class DataFileTests
{
    const string Key = "abcd1234";

    static string Shipped => GameDriver.Content.ReadText("GiftData.xml")!;

    [Fact]
    public void The_cipher_agrees_with_openssl_in_either_letter_case()
    {
        // The text holds characters outside ASCII, so a change of the text encoding would show in
        // both directions. Lower case is tried on decryption only, since encryption writes upper
        // case.
        const string cipherText = "0F-2C-29-BD-92-6C-76-B1-4D-B6-CD-D0-40-9E-37-14-3D-27-ED-92-98-7C-D6-0D";
        Assert.Equal(cipherText, EncryptData.EncryptString("<Level>é♠</Level>", Key));
        Assert.Equal("<Level>é♠</Level>", EncryptData.DecryptString(cipherText.ToLowerInvariant(), Key));
    }

    /// <summary>
    /// Text that is not pairs of hex digits joined by dashes fails as a format. Well-formed bytes
    /// that cannot be decrypted fail in the cipher, where a subclass of the expected exception is
    /// accepted too.
    /// </summary>
    [Theory]
    [InlineData("", typeof(FormatException))]
    [InlineData("<html>", typeof(FormatException))]
    [InlineData("100-00", typeof(FormatException))]
    [InlineData("00-11-22", typeof(CryptographicException))]
    [InlineData("00-11-22-33-44-55-66-77", typeof(CryptographicException))]
    public void A_bad_cipher_text_is_an_error(string text, Type error) =>
        Assert.IsAssignableFrom(error, Record.Exception(() => EncryptData.DecryptString(text, Key)));

    /// <summary>
    /// A percent sign parts the groups, a bar the conditions within one, and a dash the name from
    /// its value. In the third case even the 3 is refused as a name, so both groups read as
    /// UnlockLevel 501.
    /// </summary>
    [Theory]
    [InlineData("LuncherCount-3|GoldLessThan-100%PassCount-502", "PassCount 502; LuncherCount 3, GoldLessThan 100")]
    [InlineData(" UnlockLevel - 20 ", "UnlockLevel 20")]
    [InlineData("Sometimes-5%3-1", "UnlockLevel 501; UnlockLevel 501")]
    [InlineData("", "UnlockLevel 501")]
    public void Trigger_groups_are_read_last_first_and_an_unknown_name_never_holds(string text, string expected)
    {
        var groups = Trigger
            .ParseGroups(text)
            .Select(group => string.Join(", ", group.Select(each => $"{each.Type} {each.Value}")));
        Assert.Equal(expected, string.Join("; ", groups));
    }

    [Fact]
    public void Every_shipped_pack_has_what_its_page_reads_and_can_be_offered()
    {
        var packs = GiftData.Parse(Shipped).Packs;
        // Each pair is the number of prices, separated by commas, and the number of bonus items,
        // in the order of the packs.
        Assert.Equal(
            [(1, 2), (1, 5), (3, 3), (1, 2), (1, 2), (2, 9), (3, 6)],
            packs.Select(pack => (pack.Price.Split(',').Length, pack.Bonus.Count))
        );
        // UnlockLevel 501 is what an unknown name is read as, so finding it here would mean a
        // misspelt trigger and a pack that is never offered.
        Assert.DoesNotContain(
            new Trigger(TriggerType.UnlockLevel, 501),
            packs.SelectMany(pack => pack.Triggers).SelectMany(group => group)
        );
    }

    /// <summary>
    /// Each case swaps one piece of the shipped text: a document type is added, an element is
    /// renamed, or a condition loses its value. If the good piece were no longer in the file,
    /// nothing would be replaced and the case would fail.
    /// </summary>
    [Theory]
    [InlineData("<GiftData>", "<!DOCTYPE GiftData [<!ENTITY a 'b'>]><GiftData>", typeof(XmlException))]
    [InlineData("FullCount", "Full", typeof(FormatException))]
    [InlineData("<Trigger>UnlockLevel", "<Trigger>PassCount|UnlockLevel", typeof(FormatException))]
    public void Faulty_offer_data_is_refused(string good, string bad, Type error) =>
        Assert.Throws(error, () => GiftData.Parse(Shipped.Replace(good, bad)));
}
