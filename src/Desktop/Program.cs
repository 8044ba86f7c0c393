using Content;
using Desktop;
using Desktop.Drawing;

Log.Written += entry => Console.Error.WriteLine(entry.IsError ? $"error: {entry.Text}" : entry.Text);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => WindowsAlert.Show($"Torchlet cannot run: {((Exception)crash.ExceptionObject).Message}");

// Both take about as long as opening the window does.
Drawings.LoadInBackground();
var loading = Task.Run(() => new Stage(GameAssets.Create(), GameAssets.FirstScene, Window.FirstSize));

try
{
    using var window = new Window();
    var stage = loading.Result;
    stage.ScreenSize = window.SizeInPixels;
    window.Show(stage.Scene);

    // Nothing that the first picture can do without comes before it.
    window.SetIcon();
    using var speaker = new Speaker();
    stage.SoundPlayed += speaker.Play;

    var pacer = new FramePacer();
    while (true)
    {
        // Sleep first, so that the frame answers to the very latest input.
        var elapsed = pacer.WaitForNextFrame();
        if (!window.PumpEvents(stage))
            return 0;
        stage.Advance(elapsed);
        window.Show(stage.Scene);
    }
}
catch (PlatformException failure)
{
    Console.Error.WriteLine(failure.Message);
    WindowsAlert.Show(failure.Message);
    return 1;
}
