using System.Globalization;

namespace Cinderclimb;

/// <summary>The size classes of labels.</summary>
public enum TextFontSize : byte { Small, Medium, Big, SuperSmall }

/// <summary>How the lines of a label line up.</summary>
public enum TextAligment : byte { Left, Center, Right }

/// <summary>Told when a label has taken a new size.</summary>
public delegate void TextFieldResizedCallback(TextFieldNew label);

/// <summary>A label that shows a localised text in capitals, follows the language, and sizes itself around its text.</summary>
public sealed class TextFieldNew : UiComponent
{
    /// <summary>Drawn as a coin in every font.</summary>
    public const string CoinSign = "¤";

    /// <summary>How a text writes "@" and coins: Chinese spells the word, every other language shows the sign.</summary>
    public static string CoinWord => DataManager.Instance.currentLanguage == "chinese" ? "金币" : CoinSign;

    public TextFontSize fontSize;
    public TextAligment aligment = TextAligment.Center;
    public Color _color = Color.White, _bgColor = Color.Clear;

    /// <summary>A wider text is scaled down to this width; 0 for no limit.</summary>
    public float maxWidth;

    public float lineSpacing;
    public bool updateColorEveryFrame, textOpacityFromBg;
    public TextFieldResizedCallback? textFieldDidResized;

    string? _textKey;
    object[] _args = [];
    Color prevColor = Color.White;
    UiImage? bgImage;

    public TextFieldNew(UiText textComponent, string? key = "text") => (this.textComponent, _textKey) = (textComponent, key);

    public UiText textComponent { get; }
    public UiRect textComponentTransform => textComponent.Element;

    public string? textKey
    {
        get => _textKey;
        set
        {
            if (value == _textKey) return;
            _textKey = value;
            UpdateText();
        }
    }

    /// <summary>Setting another text drops the key, so that a change of language leaves the label alone.</summary>
    public string text
    {
        get => textComponent.Text;
        set
        {
            if (value == text) return;
            _textKey = null;
            textComponent.Text = value.ToUpperInvariant();
        }
    }

    public Color color { get => _color; set => textComponent.Color = _color = value; }

    public Color bgColor
    {
        get => _bgColor;
        set
        {
            _bgColor = value;
            Owner.Find<UiImage>()?.Color = value;
        }
    }

    public float textScale { get => textComponentTransform.LocalScale.X; set => UpdateScale(value); }

    float sParam => fontSize switch { TextFontSize.Medium => 1.5f, TextFontSize.Big => 2, _ => 1 };
    Vector2 WantedSize => textComponentTransform.Rect.Size + new Vector2(1, -4) * sParam;

    protected override void OnCreated()
    {
        if (textOpacityFromBg) bgImage = Owner.Find<UiImage>();
        bgColor = _bgColor;
        color = _color;
        textComponent.Style = new TextStyle((int)(sParam * 8), (TextAlignment)aligment, lineSpacing * 0.08f + 0.7f);
        UpdateText();
    }

    protected override void OnEnabled()
    {
        UpdateText();
        DataManager.OnLanguageChanged += UpdateText;
    }

    protected override void OnFrame()
    {
        if (updateColorEveryFrame && prevColor != _color) textComponent.Color = prevColor = _color;
        if (bgImage == null || prevColor == bgImage.Color) return;
        prevColor = bgImage.Color;
        textComponent.Color = _color.WithAlpha(prevColor.A);
    }

    protected override void OnDisabled() => DataManager.OnLanguageChanged -= UpdateText;

    /// <summary>Sets the key and its parameters together, so that neither meets the other's old value.</summary>
    public void Show(string key, params object[] args)
    {
        _textKey = key;
        SetParams(args);
    }

    public void SetParams(params object[] args)
    {
        _args = args;
        UpdateText();
    }

    /// <summary>Reads the key's text again. The argument is there so that this can listen to the change of language.</summary>
    public void UpdateText(string? language = null)
    {
        textComponent.Font = DataManager.Instance.activeFont;
        if (string.IsNullOrEmpty(_textKey)) return;
        if (!Localization.HasKey(_textKey))
        {
            EngineLog.Error($"Wrong key: {_textKey}");
            return;
        }
        string value = Localization.Text(_textKey).Replace("@", CoinWord, StringComparison.Ordinal);
        if (value.Length == 0) return;
        if (_args.Length > 0) value = string.Format(CultureInfo.InvariantCulture, value, _args);
        textComponent.Text = value.ToUpperInvariant();
    }

    public void UpdateSize()
    {
        float scale = maxWidth > 0 && WantedSize.X > maxWidth ? maxWidth / WantedSize.X : 1;
        Arrange(scale, inset: 0.25f);
        textFieldDidResized?.Invoke(this);
    }

    public void UpdateScale(float textScale) => Arrange(textScale, inset: 0.5f);

    void Arrange(float scale, float inset)
    {
        textComponentTransform.LocalScale = new Vector2(scale);
        textComponentTransform.At(inset * scale * sParam, 0);
        Element.SizeDelta = WantedSize * scale;
    }
}
