namespace Lumora.Engine;

/// <summary>
/// A web page that fills its node's rectangle, without scroll bars or zoom. It takes the pointer where nothing covers
/// it, and the keys until the user presses elsewhere. Its cache and cookies end with it.
/// </summary>
public sealed class WebView : Component
{
    // A full-screen page is 1280 x 720 in its own pixels.
    private const float ScreenPixelsPerPagePixel = 1.5f;
    private const float PagePixelsPerNotch = 100;

    private readonly Image _image = new() { BlocksPointer = true, Color = Color.Clear };
    private readonly bool[] _heldKeys = new bool[WebKeys.All.Length];
    private IWebPage? _page;
    private Texture? _texture;
    private (Vector2 Size, bool Transparent) _look;
    private PageFailure? _refusal;
    private bool _isPressed;
    private bool _hasKeys = true;

    /// <summary>Raised for every page that finishes loading, also after a link.</summary>
    public event Action<PageLoaded>? Loaded;

    /// <summary>The page cannot be reached, its server answered with an error, or there is no browser.</summary>
    public event Action<PageFailure>? Failed;
    public event Action<PageMessage>? MessageReceived;

    /// <summary>While the page shows and this has a listener, the back key comes here and nowhere else.</summary>
    public event Action? BackPressed;

    /// <summary>The address last given to <see cref="Load"/>.</summary>
    public string Url { get; private set; } = "";

    /// <summary>A hidden page goes on loading and raising its events.</summary>
    public bool Visible { get; set; } = true;
    public float Alpha { get; set; } = 1;

    /// <summary>Lets the scene show through where the page paints no background of its own.</summary>
    public bool Transparent { get; set; }
    public Texture? Texture => _texture;

    private Vector2 PageSize =>
        Vector2.Max(
            Vector2.Round(Node.Rect.Size * Vector2.Abs(Node.LocalScale.XY) / ScreenPixelsPerPagePixel),
            Vector2.One
        );

    /// <summary>Opens an http or https address. The outcome comes as an event, in a later frame.</summary>
    public void Load(string url)
    {
        Url = url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            _refusal = new(PageFailure.NoAnswer, "A page needs an http or https address.");
        else if (Runtime.Current.Get<MediaHost>().Browser is not { } browser)
            _refusal = new(PageFailure.NoAnswer, "There is no browser.");
        else
            Open(browser, address);
    }

    public void Reload()
    {
        if (_page is null)
            Load(Url);
        else
            Runtime.Await(_page.Reload()).Forget();
    }

    /// <summary>Runs a script, such as a call of one of the page's functions.</summary>
    public async Task<PageAnswer> Run(string script)
    {
        if (_page is null)
            return new(Succeeded: false, "No page is open.");
        try
        {
            return new(Succeeded: true, await Runtime.Await(_page.Run(script)));
        }
        catch (Exception exception)
        {
            return new(Succeeded: false, exception.Message);
        }
    }

    public void ClearCache() => _page?.ClearCache();

    protected override void OnAttached() => Node.AddChild("Web page").Stretched().Hidden().Add(_image);

    protected override void OnUpdate()
    {
        RaiseEvents();
        if (!IsRunning)
            return;
        var isShown = Visible && _page is not null;
        if (_page is not null)
        {
            UpdateLook(_page);
            ForwardPointer(_page, isShown);
            ForwardKeys(_page, isShown && _hasKeys);
        }
        _image.Node.Active = isShown;
        _image.Color = new(1, 1, 1, _texture is null ? 0 : Alpha);
        if (isShown && BackPressed is not null && Input.TakeBack())
            BackPressed();
    }

    protected override void OnDisable() => _image.Node.Active = false;

    protected override void OnDestroy()
    {
        _page?.Dispose();
        _page = null;
        _image.Node.Destroy();
    }

    private void Open(IWebBrowser browser, Uri address)
    {
        _refusal = null;
        _page ??= browser.OpenPage();
        UpdateLook(_page);
        Runtime.Await(_page.Load(address)).Forget();
    }

    private void RaiseEvents()
    {
        if (_refusal is { } refusal)
        {
            _refusal = null;
            Failed?.Invoke(refusal);
        }
        while (_page?.TakeNotice() is { } notice)
        {
            if (notice is PageLoaded loaded)
                Loaded?.Invoke(loaded);
            else if (notice is PageFailure failure)
                Failed?.Invoke(failure);
            else if (notice is PageMessage message)
                MessageReceived?.Invoke(message);
        }
    }

    private void UpdateLook(IWebPage page)
    {
        if (_look != (PageSize, Transparent))
        {
            _look = (PageSize, Transparent);
            page.SetLook((int)_look.Size.X, (int)_look.Size.Y, Transparent);
        }
        if (page.TakePicture(_texture) is { } picture && picture != _texture)
            _image.Sprite = new(_texture = picture);
    }

    private void ForwardPointer(IWebPage page, bool isShown)
    {
        var hasMoved = Input.PointerDelta != Vector2.Zero;
        if (!hasMoved && !Input.PointerDown && !Input.PointerUp && Input.Wheel == 0)
            return;
        var isOver = isShown && Pointer.HitTest(Input.PointerPosition) == _image.Node;
        if (Input.PointerDown)
            _hasKeys = isOver;
        if (!isOver && !_isPressed)
            return;

        var rect = _image.Node.Rect.Local;
        var share = (_image.Node.ScreenToLocal(Input.PointerPosition) - rect.Min) / rect.Size;
        var position = share.WithY(1 - share.Y) * _look.Size;
        if (hasMoved)
            page.MovePointer(position);
        if (Input.PointerDown || (_isPressed && Input.PointerUp))
            page.SetButton(position, _isPressed = Input.PointerDown);
        if (Input.Wheel != 0)
            page.Scroll(position, new(0, -Input.Wheel * PagePixelsPerNotch));
    }

    private void ForwardKeys(IWebPage page, bool hasKeys)
    {
        for (var i = 0; i < _heldKeys.Length; i++)
        {
            var (key, code) = WebKeys.All[i];
            var isHeld = hasKeys && Input.KeyHeld(key);
            if (isHeld != _heldKeys[i])
                page.SetKey(code, _heldKeys[i] = isHeld);
        }
        if (hasKeys && Input.TypedText != "")
            page.Type(Input.TypedText);
    }
}
