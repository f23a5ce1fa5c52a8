/*
 * Sends requests through HttpWebClient to a local server that each test first loads with answers.
 * Failures come back as a reply with Failed set, not as an exception, so the tests inspect the
 * reply. The server belongs to the test class and is disposed after each test.
 */
namespace Brindlemoor.Platform.Tests.Net;

public sealed class HttpWebClientTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task FetchesPathsUnderTheServerAndFullAddresses()
    {
        server.Answer("/game/time?id=7", "héllo");
        server.Answer("/picture.png", [1, 2, 3]);
        // The base address has a path of its own, and "/time" is looked up beneath it as
        // "/game/time", not at the root of the host.
        using var client = new HttpWebClient(new Uri(server.Address, "/game/"));

        var text = await client.GetAsync("/time?id=7");
        var picture = await client.GetAsync($"{server.Address}picture.png");

        Assert.Equal((false, "héllo"), (text.Failed, text.Text));
        Assert.Equal([1, 2, 3], picture.Body);
    }

    [Fact]
    public async Task AnErrorStatusFailsButKeepsItsBody()
    {
        server.Answer("/", "busy", 503);
        using var client = new HttpWebClient(server.Address);

        var reply = await client.GetAsync("/");

        Assert.Equal((true, "busy"), (reply.Failed, reply.Text));
    }

    /// <summary>
    /// The first four cases are faulty answers or redirects, the last two are addresses that cannot
    /// be fetched over HTTP. A file address has to fail both when asked for directly and when a
    /// redirect leads to it.
    /// </summary>
    [Theory]
    [InlineData("/garbage")]
    [InlineData("/huge")]
    [InlineData("/circle")]
    [InlineData("/to-file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public async Task ABadReplyOrAddressFailsWithoutABody(string address)
    {
        server.AnswerGarbage("/garbage");
        server.AnswerHugely("/huge");
        server.Redirect("/circle", "/circle");
        server.Redirect("/to-file", "file:///etc/passwd");
        using var client = new HttpWebClient(server.Address);

        var reply = await client.GetAsync(address);

        Assert.True(reply.Failed);
        Assert.Empty(reply.Body);
    }

    [Fact]
    public async Task AReplyThatNeverEndsIsCutOff()
    {
        server.AnswerEndlessly("/");
        using var client = new HttpWebClient(server.Address, TimeSpan.FromSeconds(0.5));

        // The client should give up after half a second; the minute here only turns a hang into a
        // failed test.
        var reply = await client
            .GetAsync("/")
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);

        Assert.True(reply.Failed);
    }
}
