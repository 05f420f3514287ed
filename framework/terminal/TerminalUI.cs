/*
 * Opens and closes the input line, hands each entered line to the delegate from Initialization and
 * shows what it answers. One flag tracks whether the line is open, and Toggle keeps the input
 * object in step with it. Update reads the Tab key and hides a reply when its time is up.
 */
namespace SeasideHotel.Framework.Terminal;

/// <summary>
/// The terminal's panel: a button or the Tab key opens the input line, and each reply shows for a while.
/// </summary>
public sealed class TerminalUI : Component, IUpdate
{
    private const float REPLY_DURATION = 4;

    private bool _isActive;
    private Func<string, string>? _onInvoke;
    private double _replyEnd;

    public required Button TerminalButton { get; init; }
    public required Label OutputText { get; init; }
    public required InputField TermialInput { get; init; }
    public required FpsCounter FpsCounter { get; init; }

    /// <summary>
    /// Call it once: a second call would subscribe Toggle twice, and one click would then open and
    /// close the line again.
    /// </summary>
    public void Initialization(ITerminal terminal, Func<string, string>? onInvoke)
    {
        _onInvoke = onInvoke;
        OutputText.SceneObject.SetActive(false);
        TermialInput.SceneObject.SetActive(false);
        TerminalButton.SceneObject.SetActive(true);
        TerminalButton.Clicked += Toggle;
        TermialInput.EditEnded += Enter;
        FpsCounter.Initialization(terminal);
        terminal.Register(() => SceneObject.SetActive(false), "terminaloff");
        SceneObject.SetActive(true);
    }

    public void Update()
    {
        if (Runtime.Input.WasPressed(EKey.Tab))
            Toggle();

        if (OutputText.SceneObject.IsActive && Runtime.Clock.Time >= _replyEnd)
            OutputText.SceneObject.SetActive(false);
    }

    private void Toggle()
    {
        _isActive = !_isActive;
        TermialInput.SceneObject.SetActive(_isActive);
        if (!_isActive)
            return;

        TermialInput.Text = "";
        TermialInput.Focus();
    }

    private void Enter(string line)
    {
        // A blank line leaves the input open. The flag also drops an edit that ends after Toggle
        // has closed the line.
        if (!_isActive || string.IsNullOrWhiteSpace(line))
            return;

        OutputText.Text = _onInvoke?.Invoke(line) ?? "";
        OutputText.SceneObject.SetActive(true);
        // A reply given at time 10 stays until 14, and a newer one starts the four seconds afresh.
        _replyEnd = Runtime.Clock.Time + REPLY_DURATION;
        Toggle();
    }
}
