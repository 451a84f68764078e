using System.Threading.Tasks;

namespace Zelvoria;

/// <summary>
/// Whole-text requests to the game's back-end over the platform's client: 5000 ms each, no retry, no log. An
/// awaiting caller resumes on the frame loop's thread; a failure comes back as the error of the task or the call.
/// </summary>
public static class HTTP
{
    public static Task<string> Get(string url) => App.Http.GetAsync(url);

    public static Task<string> Post(string url, string postData) => App.Http.PostAsync(url, postData);

    /// <summary>Returns once the body has been written, so the data leaves even if the process ends next.</summary>
    public static Task<string> PostSyncRq(string url, string postData) => App.Http.PostBodyFirst(url, postData);

    public static string GetSync(string url) => App.Http.Get(url);

    public static string PostSync(string url, string postData) => App.Http.Post(url, postData);
}
