namespace Talefold.Platform.Speech;

/// <summary>Reads texts aloud through the system's speech. Nothing here waits for the speech.</summary>
public interface ISpeech
{
    /// <summary>False once the speech program could not be started (or none was found): saying then does nothing.</summary>
    bool IsAvailable { get; }

    /// <summary>Stops what is being read and reads <paramref name="text"/>; returns at once.</summary>
    void Say(string text);

    /// <summary>Stops what is being read; returns at once.</summary>
    void Silence();
}
