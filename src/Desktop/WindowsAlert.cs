using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Nobody sees the standard error of a windowed program on Windows, so there a failure gets a message box too.</summary>
static partial class WindowsAlert
{
    const uint ErrorIcon = 0x10;

    public static void Show(string message)
    {
        if (OperatingSystem.IsWindows())
            MessageBoxW(owner: 0, message, Window.Title, ErrorIcon);
    }

    // Not through SDL, which may be the very thing that is missing.
    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
