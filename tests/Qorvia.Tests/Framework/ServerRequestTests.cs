/*
 * Checks requests against a real HTTP listener on the local machine, covering the posted body, the
 * headers and the mapping of replies to error codes. The service needs frames to finish a request,
 * so the tests start one, let the server answer and then step the engine until the callback has
 * stored a reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qorvia.Tests;

public class ServerRequestTests : EngineTest
{
    private readonly string _url = $"http://127.0.0.1:{FreePort()}/";
    private readonly List<WWWResponseData> _replies = [];

    [Theory]
    [InlineData(200, """{"Data":"pong","ServerElapsedMs":3}""", "pong", 0)]
    [InlineData(500, "oops", "", WWWManager.HttpErrorCode)]
    [InlineData(200, "", "", WWWManager.EmptyResponseErrorCode)]
    [InlineData(200, "<html>", "", WWWManager.EmptyResponseErrorCode)]
    public async Task ARequestIsPostedAsJsonAndEveryReplyReachesTheCallback(int status, string reply, string data, int errorId)
    {
        using var server = new HttpListener { Prefixes = { _url } };
        server.Start();
        WWWManager.Instance.Request(_url, "Ping", "{}", _replies.Add);
        // The first request is still open here, and the single reply expected at the end shows
        // that this one is turned away without a callback.
        WWWManager.Instance.Request(_url, "Refused", "{}", _replies.Add);

        var call = await server.GetContextAsync();
        var body = await new StreamReader(call.Request.InputStream).ReadToEndAsync(TestContext.Current.CancellationToken);
        Assert.Equal("""{"Data":"{}","Route":"Ping","ScrectKey":"","UserId":""}""", body);
        Assert.Equal(("POST", "no-cache"), (call.Request.HttpMethod, call.Request.Headers["Cache-Control"]));
        call.Response.StatusCode = status;
        call.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        await FinishRequest();

        var result = Assert.Single(_replies);
        Assert.Equal((data, errorId, errorId != 0), (result.Data, result.Error.ServerErrorId, result.Error.IsError));
    }

    [Fact]
    public async Task NeitherADeadServerNorAFailingCallbackLeavesTheServiceWaiting()
    {
        // Nothing listens on the port, so the connection fails. The callback stores the reply
        // before it throws, and the waiting flag must be cleared all the same, or later requests
        // would be blocked.
        WWWManager.Instance.Request(_url, "Ping", "{}", reply =>
        {
            _replies.Add(reply);
            throw new InvalidOperationException();
        });
        await FinishRequest();

        Assert.StartsWith("[Error]RequestCode[0]ServerError[90000]:", Assert.Single(_replies).Error.ToString());
        Assert.False(WWWManager.Instance.IsWaittingRequest);
    }

    internal static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The probe is disposed on return, which frees
        // the port for the test.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task FinishRequest()
    {
        while (_replies.Count == 0)
        {
            // Yielding lets network continuations run, and the step lets the service notice them.
            // The loop has no time limit, so a reply that never comes would hang the test.
            await Task.Yield();
            Step();
        }
    }
}
