using Talefold.Platform.Scene;

namespace Talefold.Account;

/// <summary>Uploads the progress record. Filled in by the account work; the signatures are fixed.</summary>
public sealed class FirebaseDataController : Component
{
    public static FirebaseDataController? share;

    public override void OnCreated() => share = this;

    public void SaveDataToServer(string? userId, string? userName, int maxChapterIdx, int curIdx)
    {
        // filled in by the account work
    }
}
