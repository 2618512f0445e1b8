using System.Net.Http.Headers;
using System.Text;

namespace Glintmere.Services;

/// <summary>Takes the reply to a request, or an error text in its place.</summary>
public delegate void ZemTolvoRestDelegate(int id, string resJson);

/// <summary>Posts enciphered requests to the platform server and hands the replies to its subscribers, on the calling thread.</summary>
public sealed class ZemTolvoRest : Component
{
    const string serviceName = "plumvolt";
    const int ivSize = 32;
    const int MaxReplyBytes = 4 << 20;

    static ZemTolvoRest? _instance;

    public event ZemTolvoRestDelegate? OnTolvoResponse;

    public static ZemTolvoRest Instance => _instance is { IsDestroyed: false } ? _instance : _instance = FindOrCreate();

    /// <summary>Makes the connection of one request; by default with the system's certificate validation.</summary>
    public Func<HttpMessageHandler> Transport { get; set; } = () => new SocketsHttpHandler();

    static string url => App.Settings.Text("Server.Url");

    static string tolvoKey => App.Settings.Text("Server.Key");

    /// <summary>Returns when the subscribers have run or the request has failed; a failure tells no subscriber.</summary>
    public void post(int id, string funcName, string jsonStr)
    {
        try
        {
            var reply = Exchange(funcName, jsonStr);
            OnTolvoResponse?.Invoke(id, reply.Length == 0
                ? "request error : response length <= 0"
                : ZemCrypt.AESDecrypt256(Encoding.UTF8.GetString(reply), tolvoKey, ivSize));
        }
        catch (Exception error)
        {
            Loading.Instance.SetShow(false, LoadingType.Circle);
            Log.Info($"서버나 인터넷에 문제가 있습니다. ({funcName}: {error.Message})");
        }
    }

    static ZemTolvoRest FindOrCreate()
    {
        if (App.Scenes.Find<ZemTolvoRest>() is { } placed)
            return placed;

        var created = new ZemTolvoRest().Named("ZemTolvoRest");
        App.Scenes.Keep(created);
        return created;
    }

    static HttpRequestMessage getRequest(string body)
    {
        if (tolvoKey.Length == 0 || !Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            throw new InvalidOperationException("The settings Server.Url (https) and Server.Key are needed.");

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        return new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
    }

    byte[] Exchange(string funcName, string json)
    {
        // The server reads the Base64 text as it stands, so nothing is percent-encoded.
        var data = ZemCrypt.AESEncrypt256(json, tolvoKey, ivSize);
        using var request = getRequest($"serviceName={serviceName}&function={funcName}&data={data}&length={json.Length}");
        using var client = new HttpClient(Transport())
        {
            Timeout = TimeSpan.FromSeconds(App.Settings.Number("Server.TimeoutSeconds", 10)),
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var response = client.Send(request).EnsureSuccessStatusCode();
        using var reply = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(reply, bufferSize: 4096);
        return reply.ToArray();
    }
}
