/*
 * Wraps JSON text in a request with route, key and user, posts it, and hands the callback a
 * WWWResponseData for failed replies as well as good ones. Request refuses a call while another is
 * waiting, runs the before hook and starts Send, which waits for the reply, has Read turn it into
 * a response, and then runs the callback and the after hook.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Vorthal;

/// <summary>Sends one JSON request at a time to the game server.</summary>
public class WWWManager : Framework
{
    public const int NetworkErrorCode = 90000;
    public const int HttpErrorCode = 90001;
    public const int EmptyResponseErrorCode = 90002;
    public const int TimeOutSeconds = 30;

    private static readonly Dictionary<string, string> Headers = new()
    {
        ["Content-Type"] = "application/json;charset=utf-8",
        ["Cache-Control"] = "no-cache",
    };

    private Action? _beforeRequest;
    private Action? _afterResponse;

    public static WWWManager Instance => FrameworkManager.GetFramework<WWWManager>();

    public string? ScrectKey { get; protected set; }

    public string? UserId { get; protected set; }

    /// <summary>Set from a request until its callback has returned. Further requests are refused meanwhile.</summary>
    public bool IsWaittingRequest { get; protected set; }

    /// <summary>
    /// One action is held; registering again replaces it, and null removes it.
    /// </summary>
    public void RegisterBeforeReqeust(Action? inAction) => _beforeRequest = inAction;

    public void RegisterAfterResponse(Action? inAction) => _afterResponse = inAction;

    /// <summary>A request to the server that the settings select.</summary>
    public void Reqeust(string inRoute, string inJsonData, Action<WWWResponseData>? inCallback) =>
        Request(NetworkSetting.Instance.CurrentGameServer(), inRoute, inJsonData, inCallback);

    public void Request(string inUrl, string inRoute, string inJsonRequest, Action<WWWResponseData>? inCallback)
    {
        // A refused request is only logged: neither the hooks nor its callback run.
        if (IsWaittingRequest)
        {
            Log.Error("One reqeust waitting , can't send request now!");
            return;
        }

        _beforeRequest?.Invoke();
        var data = new WWWRequestData { Data = inJsonRequest, Route = inRoute, ScrectKey = ScrectKey, UserId = UserId };
        StartRoutine(Send(inUrl, data, inCallback));
    }

    private static WWWResponseData Read(WebReply inReply)
    {
        // Errors are sorted out before the text is parsed. A reply with status 500 and an error
        // that is not a network one gives ResponseCode 500 and ServerErrorId 90001.
        if (inReply.Error is not null)
        {
            var failure = Failure(inReply, inReply.IsNetworkError ? NetworkErrorCode : HttpErrorCode, inReply.Error);
            Log.Error($"WebReqeust Error:\n{failure.Error}");
            return failure;
        }

        try
        {
            // The text "null" parses to null without an exception, and so shares the code of
            // unreadable JSON.
            return RecordJson.FromJson<WWWResponseData>(inReply.Text) ?? Failure(inReply, EmptyResponseErrorCode, "");
        }
        catch (JsonException error)
        {
            return Failure(inReply, EmptyResponseErrorCode, error.Message);
        }
    }

    private static WWWResponseData Failure(WebReply inReply, int inErrorId, string inMessage) =>
        new("", new WWWError { IsError = true, ResponseCode = inReply.StatusCode, ServerErrorId = inErrorId, Message = inMessage });

    private IEnumerator<Wait> Send(string inUrl, WWWRequestData inData, Action<WWWResponseData>? inCallback)
    {
        var watch = Stopwatch.StartNew();
        var body = Encoding.UTF8.GetBytes(RecordJson.ToJson(inData));
        var request = new WebRequest(HttpMethod.Post, inUrl, body, Headers, TimeSpan.FromSeconds(TimeOutSeconds));
        IsWaittingRequest = true;
        yield return Wait.For(request);

        var response = Read(request.Reply);
        Log.Info($"[{inData.Route}]Response[{watch.ElapsedMilliseconds} ms]:\n{request.Reply.Text}");
        Guard.Run(() => inCallback?.Invoke(response));
        // The flag is cleared only after the callback, so a request made inside the callback is
        // refused, while the after hook can already send the next one.
        IsWaittingRequest = false;
        _afterResponse?.Invoke();
    }
}
