namespace SeasideHotel.Framework.Terminal;

/// <summary>
/// Shows the frame rate, in a colour that says how good it is. The command "fps" switches it on and off.
/// </summary>
public sealed class FpsCounter(Label fpsText, float fpsMeasurePeriod = 0.5f) : Component, IUpdate
{
    private int _fpsAccumulator;
    private double _fpsNextPeriod;
    private int _currentFps;

    public void Initialization(ITerminal terminal)
    {
        SceneObject.SetActive(false);
        terminal.Register(() => SceneObject.SetActive(!SceneObject.IsActive), "FPS");
    }

    public void Update()
    {
        _fpsAccumulator++;
        if (Runtime.Clock.RealTime <= _fpsNextPeriod)
            return;

        _currentFps = (int)(_fpsAccumulator / fpsMeasurePeriod);
        _fpsAccumulator = 0;
        _fpsNextPeriod += fpsMeasurePeriod;
        Show();
    }

    // The periods that passed while it was hidden had no frames counted.
    protected override void OnEnable() =>
        (_fpsAccumulator, _fpsNextPeriod) = (0, Runtime.Clock.RealTime + fpsMeasurePeriod);

    private void Show()
    {
        var color = _currentFps switch
        {
            > 50 => "green",
            > 40 => "yellow",
            > 30 => "orange",
            _ => "red",
        };
        fpsText.Text = $"<color={color}>FPS {_currentFps}</color>";
    }
}
