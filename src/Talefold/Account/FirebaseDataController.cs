using System.Globalization;
using System.Text;
using Talefold.Platform.Device;
using Talefold.Platform.Input;
using Talefold.Platform.Net;
using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Account;

/// <summary>
/// Uploads the player's progress record to the cloud database under <c>user/&lt;key&gt;</c>.
/// One-way: the game hands the record's JSON text to the <see cref="CloudDatabaseClient"/> service
/// and never waits for, or reacts to, the write. Created: sets <see cref="share"/>. Each frame:
/// the A key uploads a second record filed under the login user ID.
/// </summary>
public sealed class FirebaseDataController : Component
{
    private GameState State => World.Get<GameState>();

    /// <summary>The FirebaseDataController of the app being run, once it is created.</summary>
    public static FirebaseDataController? share => World.Current?.TryGet<FirebaseDataController>();

    public override void OnCreated() => World.Register(this);

    /// <summary>
    /// Uploads one record under <paramref name="userId"/> and returns at once. An empty or unset key
    /// uploads nothing. The key is escaped by the client, so no text can change the path.
    /// </summary>
    public void SaveDataToServer(string? userId, string? userName, int maxChapterIdx, int curIdx)
    {
        if (string.IsNullOrEmpty(userId)) return;
        var json = ProgressRecord(userId, userName, maxChapterIdx, curIdx);
        // The client was made from the database address and credential in the settings.
        var db = Object.World?.TryGet<CloudDatabaseClient>();
        Log.Info(json);
        db?.SetRawJsonValueAsync(userId, json);
    }

    /// <summary>Kept for callers that know it; nothing writes user records this way.</summary>
    public void writeNewUser(string userId, string name, string email)
    {
    }

    public override void OnUpdate()
    {
        if (!World.WasPressed(Key.A)) return;
        SaveDataToServer(State.UserId, State.PlayerName, State.MaxChapterId, State.ChapterId);
    }

    /// <summary>
    /// The record as compact JSON: members userId, userName (null when unset), maxChapter, curIdx, in
    /// that order. Written by hand so the text is the same on every runtime and for any typed name.
    /// </summary>
    public static string ProgressRecord(string userId, string? userName, int maxChapterIdx, int curIdx)
    {
        var sb = new StringBuilder(64);
        sb.Append("{\"userId\":");
        AppendString(sb, userId);
        sb.Append(",\"userName\":");
        if (userName is null) sb.Append("null");
        else AppendString(sb, userName);
        sb.Append(",\"maxChapter\":").Append(maxChapterIdx.ToString(CultureInfo.InvariantCulture));
        sb.Append(",\"curIdx\":").Append(curIdx.ToString(CultureInfo.InvariantCulture));
        sb.Append('}');
        return sb.ToString();
    }

    private static void AppendString(StringBuilder sb, string s)
    {
        sb.Append('"');
        for (var i = 0; i < s.Length; i++)
        {
            char c = s[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c < 0x20 || c == 0x7F)
                    {
                        sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
                    {
                        sb.Append(c).Append(s[++i]);
                    }
                    else if (char.IsSurrogate(c))
                    {
                        // A lone half of a pair has no UTF-8 form; the database would refuse the whole record.
                        sb.Append('\uFFFD');
                    }
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
