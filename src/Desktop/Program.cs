using Content;
using Desktop;
using Desktop.Drawing;

Log.Written += entry => Console.Error.WriteLine(entry.IsError ? $"error: {entry.Text}" : entry.Text);

// Both take about as long as opening the window does.
Drawings.LoadInBackground();
var loading = Task.Run(() => new Stage(GameAssets.Create(), GameAssets.FirstScene, Window.FirstSize));

try
{
    using var window = new Window();
    var stage = loading.Result;
    window.Show(stage.Scene);

    // Nothing that the first picture can do without comes before it.
    window.SetIcon();
    using var speaker = new Speaker();
    stage.SoundPlayed += speaker.Play;

    var pacer = new FramePacer();
    while (window.PumpEvents(stage))
    {
        stage.Advance(pacer.WaitForNextFrame());
        window.Show(stage.Scene);
    }
    return 0;
}
catch (PlatformException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
