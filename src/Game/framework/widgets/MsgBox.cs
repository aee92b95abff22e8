namespace Matchkeep;

/// <summary>A yes/no dialog that pops in and out. It animates in real time, because it also opens over a paused battle.</summary>
public partial class MsgBox : Component
{
    const float PopScale = 1.1f;
    const float PopSeconds = 0.2f;

    public Action? onYes;
    public Action? onNo;
    public Label? text;
    public Label? textTitle;
    public Widget? box;
    public Label? textYes;
    public Label? textNo;

    Tween? closing;

    bool IsClosing => closing is { IsAlive: true };

    public void Show()
    {
        // A box that is asked for again while it closes would otherwise vanish with its new question.
        closing?.Kill(complete: true);
        Node.SetActive(true);
        ShowAnimation();
        GameSoundController.Play("btn_normal");
    }

    public void Show(Action? yes, Action? no)
    {
        closing?.Kill(complete: true);
        (onYes, onNo) = (yes, no);
        Show();
    }

    public void Show(string msg, Action? yes, Action? no)
    {
        text?.Text = msg;
        Show(yes, no);
    }

    public void Show(string title, string msg, Action? yes, Action? no)
    {
        textTitle?.Text = title;
        Show(msg, yes, no);
    }

    /// <summary>A font size of 0 and an empty caption leave what is there.</summary>
    public void Show(string msg, int fSize, string? tYes, string? tNo, Action? yes, Action? no)
    {
        if (fSize > 0)
            text?.FontSize = fSize;
        Caption(textYes, tYes);
        Caption(textNo, tNo);
        Show(msg, yes, no);
    }

    public void SetCallback(Action? callback) => onYes = callback;

    public void OnYes()
    {
        if (IsClosing)
            return;
        Time.Scale = 1;
        OnClose(() => RunOnce(ref onYes));
    }

    public void OnNo()
    {
        if (IsClosing)
            return;
        RunOnce(ref onNo);
        OnClose(null);
    }

    public void OnClose(Action? callback)
    {
        CloseAnimation(callback);
        GameSoundController.Play("btn_x");
    }

    public virtual void ShowAnimation() => Pop();

    public virtual void CloseAnimation(Action? callback)
    {
        closing = Pop()?.Then(Close);
        if (closing is null)
            Close();

        void Close()
        {
            Node.SetActive(false);
            callback?.Invoke();
        }
    }

    protected override void OnStarted() => qxUtil.SetAllTextWithLang(Node);

    static void RunOnce(ref Action? answer)
    {
        (var run, answer) = (answer, null);
        run?.Invoke();
    }

    /// <summary>The label gives up its binding by name, or the box's first start would put the usual caption back.</summary>
    static void Caption(Label? label, string? caption)
    {
        if (label is not null && !string.IsNullOrEmpty(caption))
            (label.Name, label.Text) = (label.Name.Split('.')[0], caption);
    }

    /// <summary>The box holds its closing, so that pop is a timeline of its own and not one made from the spares.</summary>
    Timeline? Pop() =>
        box is null
            ? null
            : new Timeline(box)
                .Add(box.ScaleTo(PopScale, PopSeconds / 2))
                .Add(box.ScaleTo(1, PopSeconds / 2))
                .Unscaled();
}
