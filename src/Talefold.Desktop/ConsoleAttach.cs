using System.Runtime.InteropServices;

namespace Talefold.Desktop;

/// <summary>
/// On Windows the game is a GUI program, so it has no console of its own; started from a terminal, it writes
/// --help, --version and usage faults to that terminal. Elsewhere there is nothing to do.
/// </summary>
internal static partial class ConsoleAttach
{
    private const int ParentProcess = -1;

    public static void ToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            if (AttachConsole(ParentProcess))
            {
                Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
                Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
            }
        }
        catch (EntryPointNotFoundException) { }
        catch (DllNotFoundException) { }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
