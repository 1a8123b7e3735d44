using System.ComponentModel;
using System.Diagnostics;
using Talefold.Platform.Device;

namespace Talefold.Platform.Speech;

/// <summary>
/// Speech through a program, one run per utterance. Starting and ending programs happens on a thread of
/// its own, so the frame never waits; only the newest request counts, so a new line stops the one being read
/// and lines passed over while a program starts are never read.
/// </summary>
public sealed class ProcessSpeech : ISpeech, IDisposable
{
    private readonly SpeechCommand _command;
    private readonly object _gate = new();
    private readonly Thread _worker;
    private string? _pending;
    private bool _stopPending;
    private bool _disposed;
    private Process? _current;
    private int _number;
    private volatile bool _available = true;

    public ProcessSpeech(SpeechCommand command)
    {
        _command = command;
        _worker = new Thread(Run) { IsBackground = true, Name = "speech" };
        _worker.Start();
    }

    /// <summary>
    /// The longest text handed to the program: far more than any line, and well inside what one argument may
    /// hold on any system (Linux refuses a single argument over 128 KiB).
    /// </summary>
    public const int MaxText = 10_000;

    public bool IsAvailable => _available;

    /// <summary>Raised once, on the speech thread, when the program cannot be started.</summary>
    public event Action<string>? Failed;

    public void Say(string text)
    {
        if (!_available || string.IsNullOrWhiteSpace(text)) return;
        if (text.Length > MaxText)
            text = new System.Globalization.StringInfo(text[..(MaxText + 1)]) is var info && info.LengthInTextElements > 1
                ? info.SubstringByTextElements(0, info.LengthInTextElements - 1) : text[..MaxText];
        lock (_gate)
        {
            _pending = text;
            _stopPending = true;
            Monitor.Pulse(_gate);
        }
    }

    public void Silence()
    {
        lock (_gate)
        {
            _pending = null;
            _stopPending = true;
            Monitor.Pulse(_gate);
        }
    }

    private void Run()
    {
        while (true)
        {
            string? text;
            bool stop;
            lock (_gate)
            {
                while (!_disposed && !_stopPending && _pending == null) Monitor.Wait(_gate);
                if (_disposed) break;
                text = _pending;
                stop = _stopPending;
                _pending = null;
                _stopPending = false;
            }
            if (stop) EndCurrent();
            if (text != null && _available) Start(text);
        }
        EndCurrent();
    }

    private void Start(string text)
    {
        try
        {
            var p = new Process { StartInfo = _command.StartInfo(text, ++_number) };
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.Start();
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            _current = p;
            if (_command.TextOnInput)
            {
                // Written beside the speech thread, so a program slow to read cannot hold up the next line. A
                // program that ends early (or is ended) closes the pipe; that is no failure of ours.
                var input = p.StandardInput;
                _ = Task.Run(() =>
                {
                    try
                    {
                        input.Write(text);
                        input.Close();
                    }
                    catch (Exception e) when (e is IOException or ObjectDisposedException) { }
                });
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            _available = false;
            Log.Warning($"Self-voicing is off: the speech program {_command.Program} could not be started ({e.Message}).");
            Failed?.Invoke(e.Message);
        }
    }

    private void EndCurrent()
    {
        var p = _current;
        _current = null;
        if (p != null)
        {
            try
            {
                if (!p.HasExited) p.Kill(entireProcessTree: true);
                p.WaitForExit(2000);
            }
            catch (Exception e) when (e is InvalidOperationException or Win32Exception or NotSupportedException) { }
            p.Dispose();
        }
        if (_command.Stop is { } stopArgs && _number > 0)
        {
            try
            {
                var psi = new ProcessStartInfo(_command.Program) { UseShellExecute = false, CreateNoWindow = true };
                foreach (var a in stopArgs) psi.ArgumentList.Add(a);
                using var s = Process.Start(psi);
                s?.WaitForExit(2000);
            }
            catch (Exception e) when (e is Win32Exception or InvalidOperationException) { }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Monitor.Pulse(_gate);
        }
        _worker.Join(5000);
    }
}
