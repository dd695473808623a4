using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Language;

/// <summary>A label that shows the language table's text for its key, whatever code writes into it.</summary>
public class TextI18N : Text
{
    public string Key = "";
    public I18NFont? CustomFont;
    public bool IsOpenLocalize = true;

    [AllowNull]
    public override string Value
    {
        get
        {
            if (!string.IsNullOrEmpty(Key))
                OnLocalize();
            return base.Value;
        }
        set => base.Value = value;
    }

    public void OnLocalize()
    {
        if (IsOpenLocalize)
            base.Value = I18NManager.Get(Key);
    }

    protected override void Awake()
    {
        base.Awake();
        if (CustomFont != null)
            Bold = CustomFont.UseFont == I18NFont.Weight.Bold;
    }
}
