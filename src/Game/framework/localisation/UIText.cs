namespace Matchkeep;

/// <summary>A label that can be told to break its lines only where the text itself does.</summary>
public sealed class UIText(float fontSize = 36) : Label("", fontSize)
{
    const char NoBreakSpace = '\u00A0';

    public bool m_DisableWordWrap;

    public override string Text
    {
        set => base.Text = m_DisableWordWrap ? value.Replace(' ', NoBreakSpace) : value;
    }
}
