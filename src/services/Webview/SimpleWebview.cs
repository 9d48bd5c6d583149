/*
 * Shows a panel of game pictures that open links, and reports its end to the caller through
 * onClose. ShowWebviewInformation checks the feed host and the packaged switch before it creates a
 * panel; ShowWebview then requests the feed, Fill makes a GViewButton for each item, and
 * ShowRoutine unlocks taps and counts down. A failed request, an unusable answer, the close button
 * and the end of the countdown meet in OnCloseButton_Clicked, guarded by isClickable and
 * isClicked. Build must have made the widgets before ShowWebview runs.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmo.Services;

/// <summary>The packaged switch of the promotion panel.</summary>
public sealed class QuessaGameAdConf
{
    public bool IsShowable { get; set; } = true;

    /// <summary>
    /// Property names are matched by case, so the file must spell IsShowable exactly. A null
    /// result, as the JSON text null gives, becomes a new object with IsShowable true.
    /// </summary>
    public static QuessaGameAdConf Read() => Attempt.Get(
        () => JsonSerializer.Deserialize<QuessaGameAdConf>(ZVCoreUtils.ReadTextFileFromAssets("quessa_game_ad.json")), null) ?? new();
}

/// <summary>
/// The panel of recommended games: the feed's pictures as buttons that open their links, a close button and a countdown
/// after which it closes by itself. It stays invisible, and takes no taps, until the feed has answered.
/// </summary>
public sealed class SimpleWebview : Component
{
    public const int CurrentVersionCode = 2;
    /// <summary>
    /// The numbers run from 5 down to 0 and each stays for one second, so the countdown lasts about
    /// six seconds.
    /// </summary>
    const int CountdownSeconds = 5;
    const float ClickableAfter = 0.2f, AppearSeconds = 0.25f;

    /// <summary>
    /// The shared parent of the panels, made on first use; closing a panel destroys only the
    /// panel's own object beneath it.
    /// </summary>
    static SceneObject? holder;

    readonly List<GViewButton> viewButtons = [];
    /// <summary>
    /// isClickable opens the way to closing and isClicked shuts it for good, so a panel closes
    /// once. isAppearing starts the fade in OnFrame.
    /// </summary>
    bool isClickable, isClicked, isAppearing;
    Action? onCloseEvent;

    public string Url { get; private set; } = "";
    public bool Landscape { get; private set; }

    // The panel's parts.
    public Widget WebviewCanvas { get; private set; } = null!;
    public Image WebViewPanel { get; private set; } = null!;
    public Text TitleText { get; private set; } = null!;
    public Text ContentText { get; private set; } = null!;
    public Text CountDownText { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;
    public Text CloseButtonText { get; private set; } = null!;
    public Stack ItemContents { get; private set; } = null!;

    public IReadOnlyList<GViewButton> Items => viewButtons;
    public bool IsClickable => isClickable;

    /// <summary>The panel for this application; with no feed host there is no request and no panel.</summary>
    public static void ShowWebviewInformation(string bundleId, string? channelId, string platform, Action onClose)
    {
        if (QuessaAdAdc.FeedHost is not { } host)
        {
            onClose();
            return;
        }
        // A null channelId leaves the c parameter empty.
        ShowWebviewInformation(
            QuessaAdAdc.FeedAddress(host, $"p={platform}&b={bundleId}&f=json&v={CurrentVersionCode}&c={channelId}"), onClose);
    }

    public static void ShowWebviewInformation(string url, Action onClose)
    {
        if (!QuessaGameAdConf.Read().IsShowable)
        {
            onClose();
            return;
        }
        holder ??= new SceneObject("ZVWebviewInformation");
        var panel = new SceneObject("ZVWebview/WebviewPanel" + (IsLandscape() ? "_landscape" : "_portrait"), holder).Add<SimpleWebview>();
        // Set before ShowWebview, which closes the panel before it returns when there is no
        // network and needs the callback then.
        panel.onCloseEvent = onClose;
        panel.ShowWebview(url, IsLandscape());
    }

    public static void TestWebviewInformation() =>
        ShowWebviewInformation(GameConsts.BUNDLE_ID, ZelvikTrackerTemplate.DefaultChannel, "ios", static () => { });

    /// <summary>
    /// A square screen counts as portrait.
    /// </summary>
    public static bool IsLandscape() => Screen.Height < Screen.Width;

    public static string GetRuntimePlatform() => Platform.Kind == RuntimePlatform.Android ? "android" : "ios";

    public void SetOnCloseListener(Action action) => onCloseEvent = action;

    protected override void OnCreate() => Build();

    /// <summary>
    /// The canvas hangs under Canvas.Main, not under this component's object, so it is removed
    /// separately.
    /// </summary>
    protected override void OnDestroy() => WebviewCanvas.Remove();

    protected override void OnFrame()
    {
        // The step follows the frame time: at 0.05 s a frame the opacity grows by 0.2, and is full
        // after five frames. Min then holds it at 1.
        if (isAppearing) WebviewCanvas.Opacity = Math.Min(1, WebviewCanvas.Opacity + Clock.DeltaTime / AppearSeconds);
        FitItems();
    }

    public void ShowWebview(string url, bool landscape)
    {
        Landscape = landscape;
        viewButtons.Clear();
        ItemContents.RemoveChildren();
        if (!Http.IsReachable)
        {
            FailAndClose();
            return;
        }
        QuessaAdAdc.HTTPReqJson(url, text =>
        {
            // An exception in Fill, such as for an empty list, ends like a failed request, so the
            // caller still gets its callback.
            if (!Attempt.Run(() => Fill(url, text))) FailAndClose();
        }, _ => FailAndClose());
    }

    void Fill(string url, string text)
    {
        var info = QuessaAdMsgParser.ParseJson(text);
        if (info.Items.Count == 0) throw new InvalidDataException("The feed lists no games.");
        foreach (var item in info.Items)
        {
            // Hidden until its picture arrives, so a slow or failed picture leaves no blank
            // button.
            var button = ItemContents.Add(new GViewButton().Named("[WebBtn]" + item.Link).Hidden());
            button.HttpFetch(item);
            viewButtons.Add(button);
        }
        (isClickable, Url, ContentText.Value) = (false, url, "");
        (WebviewCanvas.Opacity, WebviewCanvas.Active, isAppearing) = (0, true, true);
        // Not awaited: the countdown runs on over later frames while Fill returns to the request's
        // callback.
        ShowRoutine().Forget();
    }

    /// <summary>
    /// Taps stay locked for the first 0.2 s, on the canvas as well as on each button, so a tap
    /// meant for the screen beneath does not open a link.
    /// </summary>
    async Task ShowRoutine()
    {
        await MainLoop.Delay(ClickableAfter);
        isClickable = true;
        WebviewCanvas.Interactable = true;
        foreach (var button in viewButtons) button.IsClickable = true;
        for (int left = CountdownSeconds; left >= 0; left--)
        {
            CountDownText.Value = left.ToString(CultureInfo.InvariantCulture);
            await MainLoop.Delay(1);
            // The player may have closed the panel during the delay; its widgets must not be
            // touched after that.
            if (IsDestroyed) return;
        }
        CountDownText.Value = "0";
        if (isClickable) OnCloseButton_Clicked();
    }

    /// <summary>
    /// A failure can come before ShowRoutine has unlocked the panel, and OnCloseButton_Clicked
    /// would then return without closing.
    /// </summary>
    void FailAndClose()
    {
        isClickable = true;
        OnCloseButton_Clicked();
    }

    public void OnCloseButton_Clicked()
    {
        if (!isClickable || isClicked) return;
        // Set before the callback, so that a second close from within it returns at once and
        // onClose is not called twice.
        isClicked = true;
        onCloseEvent?.Invoke();
        isClickable = false;
        Owner.Destroy();
    }

    /// <summary>Opens a feed's link, which must be a whole address of a known scheme; a failure is ignored.</summary>
    public static void openHPLink(string url)
    {
        if (IsOpenable(url)) Attempt.Run(() => Platform.Links.OpenHpLink(url));
    }

    static readonly string[] Schemes = ["http://", "https://", "market://", "itms-apps://", "itms://", "weixin://"];

    public static bool IsOpenable(string url) =>
        Schemes.Any(scheme => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) && Uri.TryCreate(url, UriKind.Absolute, out _);

    void Build()
    {
        var skin = Alert.Skin;
        var (title, close) = Captions(CultureInfo.CurrentUICulture);
        float width = IsLandscape() ? 440 : 280, height = IsLandscape() ? 240 : 330;
        TitleText = new Text(title) { Color = skin.Title, Wraps = false }.Dock(Align.Top, 0, -10).Sized(width - 20, 30);
        ContentText = new Text("") { Color = skin.Ink }.Dock(Align.Centre).Sized(width - 40, 20);
        CountDownText = new Text("") { Color = skin.Ink, Alignment = Align.Left }.Dock(Align.BottomLeft, 14, 12).Sized(40, 24);
        CloseButtonText = new Text(close) { Color = skin.Ink };
        CloseButton = new Button(skin.Button) { Caption = CloseButtonText, Clicked = OnCloseButton_Clicked }
            .Dock(Align.Bottom, 0, 8).Sized(96, 32).Named("webviewCloseBtn");
        CloseButtonText.Fill();
        ItemContents = (IsLandscape() ? Stack.Row(16) : Stack.Column(12)).Dock(Align.Centre, 0, 4);
        WebViewPanel = new Image(skin.Plate).Sized(width, height).With(TitleText, ItemContents, ContentText, CountDownText, CloseButton);
        var veil = Image.Solid(new Color(0, 0, 0, 0.35f)).Fill();
        // Keeps taps beside the panel from reaching the screen beneath.
        veil.BlocksPointer = true;
        // Just beneath the alerts. The order counts only as the panel joins the canvas.
        WebviewCanvas = Canvas.Main.Add(new Widget { Order = int.MaxValue - 1, Interactable = false, Opacity = 0 }
            .Fill().With(veil, WebViewPanel).Hidden());
    }

    /// <summary>Scales the pictures, 800 units wide each, to fit between the title and the close button.</summary>
    void FitItems()
    {
        // Leaves a margin of 32 across and 96 for title and button: 408 by 144 in landscape, 248
        // by 234 in portrait. It is worked out each frame because the stack's size changes as
        // pictures arrive.
        var room = WebViewPanel.Size - new Vector2(32, 96);
        var size = ItemContents.Size;
        // The smaller ratio keeps the proportions. A portrait stack of 800 by 400 gets min(0.31,
        // 0.585) = 0.31. An empty stack keeps scale 1, which avoids a division by zero.
        ItemContents.Scale = size.X <= 0 || size.Y <= 0 ? 1 : Math.Min(room.X / size.X, room.Y / size.Y);
    }

    /// <summary>
    /// The order of the arms matters: "zh-TW" also begins with "zh" and would get the simplified
    /// captions if the second arm came first.
    /// </summary>
    static (string Title, string Close) Captions(CultureInfo culture) => culture.Name switch
    {
        var name when name.StartsWith("zh-Hant") || name is "zh-TW" or "zh-HK" or "zh-MO" => ("遊戲推荐", "關閉"),
        var name when name.StartsWith("zh") => ("游戏推荐", "关闭"),
        var name when name.StartsWith("ja") => ("おすすめ人気ゲーム", "閉じる"),
        _ => ("Recommended\nGames", "Close"),
    };
}

/// <summary>One recommended game: its picture, which opens its link.</summary>
public sealed class GViewButton : Button
{
    public const int BaseWidth = 800;
    public static float invertTime = 0.5f;

    float lastTime;

    public GViewButton() => Clicked = OnTap;

    public string pUrl { get; private set; } = "";
    public string textureUrl { get; private set; } = "";
    public bool IsClickable { get; set; }

    public void HttpFetch(WebAdInfo.AdItem item)
    {
        textureUrl = item.Image;
        QuessaAdAdc.HTTPFetchTexture(this, item.Image, (_, picture) => Attempt.Run(() =>
        {
            // The button may have been taken out of its stack while the picture was loading.
            if (Parent == null) return;
            Active = true;
            SetWebData(picture, item.Link);
        }), static _ => { });
    }

    public void SetWebData(Texture picture, string link)
    {
        Skin = new ButtonSkin(Sprite.Whole(picture));
        // The height follows the picture's proportions: 400 by 200 becomes 800 by 400. A picture
        // of no width gets height 0 instead of a division by zero.
        Size = new Vector2(BaseWidth, picture.Width == 0 ? 0 : picture.Height * BaseWidth / picture.Width);
        pUrl = link;
    }

    /// <summary>
    /// Taps less than invertTime after the last counted one are dropped and do not prolong the
    /// wait: of taps at 10.0, 10.3 and 10.6 s, the first and third count. A counted tap restarts
    /// the wait even if the button is still locked or has no link yet.
    /// </summary>
    void OnTap()
    {
        if (Clock.Time - lastTime < invertTime) return;
        lastTime = Clock.Time;
        if (pUrl.Length == 0 || !IsClickable) return;
        SimpleWebview.openHPLink(pUrl);
    }
}
