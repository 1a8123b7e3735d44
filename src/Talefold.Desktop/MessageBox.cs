namespace Talefold.Desktop;

/// <summary>A plain message box through SDL, which MonoGame ships; when even that fails the console line stands.</summary>
internal static class MessageBox
{
    public static void Show(string title, string message)
    {
        try { Windowing.Sdl.ShowErrorBox(title, message); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException) { }
    }
}
