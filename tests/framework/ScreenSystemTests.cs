/*
 * Drives the screen system on a sandbox display and checks opening, closing, queueing, dimming,
 * the back key, input locks and toasts. The test object is itself the IUIEventHandler: the system
 * reports each event to it, the handlers at the end write them to _heard as short texts, and the
 * tests compare that list in order. Config supplies four screens whose names decide their traits
 * in Screen and BuildScreen. Time moves when a test runs or steps the sandbox, so clip lengths and
 * fades can be checked to the moment.
 */
using System.ComponentModel.Design;
using SeasideHotel.Engine.Assets;
using static SeasideHotel.Framework.UI.EPreviousScreenAct;
using static SeasideHotel.Tests.Support.Elements;

namespace SeasideHotel.Tests.Framework;

public sealed class ScreenSystemTests : IDisposable, IUIEventHandler
{
    private const float OPEN_CLIP = 0.4f;
    private const float CLOSE_CLIP = 0.2f;

    private readonly Catalog _catalog = new Catalog().WithAsset(UIMainConfig.RESOURCES_PATH, Config);
    private readonly ServiceContainer _services = new();
    private readonly List<string> _heard = [];
    private readonly Sandbox _box;
    private readonly SceneObject _screenCanvas;
    private readonly UISystem _ui;

    /// <summary>
    /// The order matters: loading fails without a tagged screen canvas, and the handler is put into
    /// the services before screens are made, because they receive it from there.
    /// </summary>
    public ScreenSystemTests()
    {
        _box = new Sandbox(_catalog);
        _box.ScreenCanvas("MainCanvas");
        _screenCanvas = _box.ScreenCanvas("ScreenCanvas", sortOrder: 1);
        _services.AddService(typeof(IUIEventHandler), this);
        _ui = new UISystem(this, null, null, _services);
        _box.Await(_ui.WaitForLoading());
        BaseScreenItem.Initialization(_ui, _services, _ui);
    }

    /// <summary>
    /// Looked up anew on each use. This is the dimming panel made from the first template in
    /// Config, not the screen named "Dim".
    /// </summary>
    private Image Dim => _screenCanvas.Find("ScreensBlackScreen")!.Require<Image>();

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData("config", "The asset \"UIMainConfig\" is missing.")]
    [InlineData("canvas", "The screen canvas has not found")]
    public void Loading_fails_and_says_what_is_missing(string missing, string message)
    {
        // The constructor has already loaded one system, so the piece is taken away here and a
        // second system is loaded without it.
        if (missing == "config")
            _catalog.WithoutAsset(UIMainConfig.RESOURCES_PATH);
        else
            _screenCanvas.Tag = "";

        var loading = new UISystem(this, null, null, _services).WaitForLoading();

        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => _box.Await(loading)).Message);
    }

    [Fact]
    public void A_screen_is_made_once_with_its_services_and_tells_its_opener_once_that_it_closed()
    {
        var first = Show("Plain", onClose: () => _heard.Add("callback"));
        _ui.CloseScreen("Plain", true);
        // The screen is opened again before a frame has passed, while its 0.2 s closing clip is
        // still due. The run of one second shows that the old closing does not switch off the
        // reopened screen.
        var second = Show("Plain");
        _box.Run(1);
        Assert.True(second.IsActive);
        _ui.CloseScreen("Plain", true);

        Assert.Same(first, second);
        Assert.Same(this, first.HostWhenInitialized);
        // One "callback" for two closings: the callback belongs to a single showing and is called
        // before the close event.
        Assert.Equal(["open Plain", "callback", "close Plain", "open Plain", "close Plain"], _heard);
        Assert.Equal("Nope not found", Assert.Throws<KeyNotFoundException>(() => Show("Nope")).Message);
        // The failed Show must leave nothing on the stack.
        Assert.Equal(0, _ui.OpenScreenCount);
    }

    /// <summary>
    /// The last column is the time at which the lower screen turns inactive, null meaning that it
    /// stays. Here, under a newcomer without the dim panel it goes after the 0.2 s of a closing
    /// clip; under one with the panel it goes after the 0.4 s of the opening clip, except that a
    /// queued Plain stays visible beneath. Force takes no time at all.
    /// </summary>
    [Theory]
    [InlineData("Plain", None, "Dim", "hide", 3, null)]
    [InlineData("Plain", Queue, "Dim", "hide", 3, null)]
    [InlineData("Dim", Queue, "Plain", "hide", 3, CLOSE_CLIP)]
    [InlineData("Dim", Queue, "Stubborn", "hide", 3, OPEN_CLIP)]
    [InlineData("Dim", Close, "Plain", "close", 2, CLOSE_CLIP)]
    [InlineData("Plain", Close, "Dim", "close", 2, OPEN_CLIP)]
    [InlineData("Plain", ForceClose, "Dim", "force", 2, 0f)]
    public void A_new_screen_acts_on_the_one_below(
        string below,
        EPreviousScreenAct act,
        string above,
        string heard,
        int count,
        float? goneAfter
    )
    {
        Show("Base");
        var screen = Show(below);

        Show(above, act);

        // The lower screen's event comes before the newcomer's. None reports "hide" as well,
        // though the screen stays active.
        Assert.Equal([$"{heard} {below}", $"open {above}"], _heard[^2..]);
        Assert.Equal(count, _ui.OpenScreenCount);
        // The limit of one second ends the wait for screens that stay, which is why null is
        // compared as 1.
        while (screen.IsActive && _box.Runtime.Clock.Time < 1)
            _box.Step();
        Assert.Equal(goneAfter ?? 1, _box.Runtime.Clock.Time, 0.03);
    }

    /// <summary>
    /// Close spares the last screen, so both remain open; ForceClose removes it and leaves the
    /// newcomer alone.
    /// </summary>
    [Theory]
    [InlineData(Close, 2)]
    [InlineData(ForceClose, 1)]
    public void The_only_screen_gives_way_to_force_alone(EPreviousScreenAct act, int count)
    {
        Show("Base");
        Show("Plain", act);

        Assert.Equal(count, _ui.OpenScreenCount);
    }

    [Fact]
    public void A_queued_screen_is_whole_again_when_it_comes_back_without_its_opening_clip()
    {
        var queued = Show("Stubborn");
        Show("Dim", Queue);
        _box.Run(1);

        _ui.CloseScreen("Dim", true);

        // No frame runs between the closing and these checks, so the panel has to be at full size
        // at once; an opening clip would start it from 0.
        Assert.True(queued.IsActive);
        Assert.Equal(Vector3.One, queued.SceneObject.Find("Panel")!.Transform.LocalScale);
    }

    [Fact]
    public void A_screen_shown_twice_gets_a_second_copy_and_both_close_by_name()
    {
        // Base is still open at the second call, so it cannot be reused as a closed screen would
        // be.
        var (first, second) = (Show("Base"), Show("Base"));

        _ui.CloseScreen("Base", true);
        _box.Step();

        Assert.Equal(0, _ui.OpenScreenCount);
        // One call by name closes both. The first copy is kept and the extra one is destroyed.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void A_close_callback_may_close_the_screens_below()
    {
        Show("Base");
        Show("Plain");
        // The callback changes the stack in the middle of a closing. It runs before Dim's own
        // event, so the two forced closings are heard first, from the bottom up.
        Show("Dim", onClose: () => _ui.ClearScreens(isCloseLastScreen: true));

        _ui.CloseScreen("Dim", true);

        Assert.Equal(["force Base", "force Plain", "close Dim"], _heard[^3..]);
        Assert.False(Dim.SceneObject.IsActive);
    }

    [Fact]
    public void The_dim_panel_fades_in_just_below_the_top_screen_and_out_after_it()
    {
        Show("Base");
        var top = Show("Dim");
        _box.Run(0.1f);
        // The numbers fit a linear fade of 5 per second up to 0.75: 0.5 after 0.1 s and the full
        // 0.75 by 0.15 s. On the way out 0.75 - 0.5 leaves 0.25 after 0.1 s, and the panel is off
        // by 0.2 s.
        Assert.Equal(0.5f, Dim.Color.A, 0.001f);
        _box.Run(0.1f);
        Assert.Equal(0.75f, Dim.Color.A, 0.001f);
        Assert.Equal(top.Transform.SiblingIndex - 1, Dim.Transform.SiblingIndex);

        _ui.CloseScreen("Dim", true);
        _box.Run(0.1f);
        Assert.Equal(0.25f, Dim.Color.A, 0.001f);
        _box.Run(0.1f);
        Assert.False(Dim.SceneObject.IsActive);
    }

    [Fact]
    public void A_screen_opened_when_the_dim_panel_has_faded_out_is_dimmed()
    {
        _ui.ShowBlackScreen();
        _box.Run(1);
        // The callback asks for the panel again just as the hiding ends, so the end of the fade
        // must not undo the new request.
        _ui.HideBlackScreen(() => Show("Dim"));
        _box.Run(1);

        Assert.Equal(0.75f, Dim.Color.A, 0.001f);
    }

    [Theory]
    [InlineData("Base", false, "last")]
    [InlineData("Base Plain", false, "close Plain, show Base")]
    [InlineData("Base Plain", true, "")]
    [InlineData("Base Stubborn", false, "")]
    public void The_back_key_closes_the_top_screen_when_it_may(string screens, bool isLocked, string heard)
    {
        foreach (var name in screens.Split(' '))
            Show(name);
        // Drops the events of opening, leaving just what the key causes.
        _heard.Clear();

        _ui.SetBackLockState(isLocked);
        _ui.ApplyBackButton();

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void The_input_lock_covers_the_open_screens()
    {
        var clicks = 0;
        var button = Show("Base").SceneObject.Add(new Button());
        button.Clicked += () => clicks++;

        // The stretched lock image blocks the pointer, so the tap does not reach the button
        // beneath it.
        _ui.LockAllInputs(isLockBack: false);
        _box.Tap(button);
        Assert.Equal(0, clicks);

        _ui.UnlockAllInputs(isUnlockBack: false);
        _box.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Placed_toasts_take_turns_at_the_widgets()
    {
        foreach (var place in new[] { EToastPlace.Up, EToastPlace.Mid, EToastPlace.Down, EToastPlace.Up })
            _ui.ShowToast("Hello", place, 1);

        // The places lie 480 apart. Config provides three widgets, so the fourth toast has to use
        // one of them again, at the same height as the first.
        Assert.Equal(["toast 550", "toast 70", "toast -410", "toast 550"], _heard);
    }

    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(1280, 720)]
    public void The_whole_reference_layout_stays_on_a_display_that_is_resized(int width, int height)
    {
        _box.Runtime.Display.Resize(width, height);

        var room = _screenCanvas.Require<Rect>().Area.Size / new Vector2(1080, 1920);
        // The tighter side must match the reference exactly. At 1280 x 720 the height does: the
        // area is about 3413 x 1920, so the ratios are 3.16 and 1.
        Assert.Equal(1, MathF.Min(room.X, room.Y), 0.001f);
    }

    void IUIEventHandler.OnToastRises(float showTimeLength, IToastItem toast) =>
        _heard.Add($"toast {toast.Position.Y}");

    void IUIEventHandler.OnCloseLastScreen() => _heard.Add("last");

    void IUIEventHandler.OnShowScreen(IScreenItem screen) => _heard.Add($"show {screen.ScreenName}");

    void IUIEventHandler.OnCloseScreen(IScreenItem screen) => _heard.Add($"close {screen.ScreenName}");

    void IUIEventHandler.OnOpenScreen(IScreenItem screen) => _heard.Add($"open {screen.ScreenName}");

    void IUIEventHandler.OnHideScreen(IScreenItem screen) => _heard.Add($"hide {screen.ScreenName}");

    void IUIEventHandler.OnScreenForceClose(IScreenItem screen) => _heard.Add($"force {screen.ScreenName}");

    private Screen Show(string name, EPreviousScreenAct act = None, Action? onClose = null) =>
        _ui.ShowScreen<Screen>(name, ECanvasType.ScreenCanvas, act, onClose)!;

    private static UIMainConfig Config()
    {
        var config = new UIMainConfig(
            new("Dim", () => Element(Rect.Stretched(), new Image()).SceneObject.Add(new ImageBlackPanel())),
            new("Lock", () => Element(Rect.Stretched(), new Image { BlocksPointer = true }).SceneObject)
        );
        config.SetToastNotificationData(new("Toast", () => Element(new Rect(), new ToastWidget()).SceneObject), 3);
        // The cast gives the collection expression a type to query. Each factory captures its own
        // name, so each template builds its own kind of screen.
        config.SetScreensData(
            from name in (string[])["Base", "Plain", "Dim", "Stubborn"]
            select new UIScreenItemData(name, new Template<Screen>(name, () => BuildScreen(name)))
        );
        return config;
    }

    private static Screen BuildScreen(string name)
    {
        var screen = Element(Rect.Stretched(), new Screen(name));
        screen.SceneObject.AddChild("Panel");
        // Base has no clips. The others grow the panel from 0 to 1 on opening and shrink it on
        // closing, addressing it by the child name given above.
        if (name == "Base")
            return screen;

        screen.SceneObject.Add(
            new ClipPlayer(
                new Clip("PanelAnimationOpen", OPEN_CLIP).Scale("Panel", (0, 0), (OPEN_CLIP, 1)),
                new Clip("PanelAnimationClose", CLOSE_CLIP).Scale("Panel", (0, 1), (CLOSE_CLIP, 0))
            )
        );
        return screen;
    }

    private sealed class Screen(string name) : BaseScreenItem
    {
        public override string ScreenName => name;
        public override bool HasBlackScreen => name is "Dim" or "Stubborn";
        public override bool CanCloseByBack => name != "Stubborn";
        public IUIEventHandler? HostWhenInitialized { get; private set; }

        /// <summary>
        /// Nothing here sets it: the framework fills it from the services, even though it is
        /// private.
        /// </summary>
        private IUIEventHandler? Host { get; set; }

        public override void OnInitialized()
        {
            base.OnInitialized();
            // Copies the value as it stands now, proving that services arrive before OnInitialized
            // runs.
            HostWhenInitialized = Host;
        }
    }

    private sealed class ToastWidget : Component, IToastItem
    {
        public bool Activation { get; set; }
        /// <summary>
        /// The system sets the place before it reports the toast, and the handler above reads the
        /// height from here.
        /// </summary>
        public Vector2 Position { get; set; }

        public void SetData(string context) { }

        public void Initialization() { }
    }
}
