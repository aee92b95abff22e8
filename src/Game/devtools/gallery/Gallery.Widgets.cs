/*
 * Builds the page of widgets, with a swipe menu, a list, toasts, button behaviours, nested
 * scrolling and a gem burst. The toasts and the list are fields because other code needs them
 * later: the demo buttons trigger the toasts, the constructor mounts them outside the page, and
 * OnStarted fills the list. The remaining exhibits are put together by static helpers while the
 * gallery is being constructed.
 */
namespace Matchkeep;

public sealed partial class Gallery
{
    /// <summary>The width of the screen that <see cref="UIList"/> lays its cells out for.</summary>
    const float ListWidth = 640;

    readonly Widget toast = Notice(nameof(ToastUI))
        .With(
            new ToastUI
            {
                m_ftime = 1,
                m_DelayValue = 1,
                isup = true,
            }
        );
    /// <summary>
    /// Starts hidden like the other toast, but is triggered by being activated rather than by a
    /// ShowToast call.
    /// </summary>
    readonly Widget sideToast = Notice(nameof(SideToastUI))
        .Offset(0, -160)
        .With(new SideToastUI { m_ftime = 0.4f, m_DelayValue = 1.2f });
    readonly UIList list = Gifts();

    static Image Notice(string text) => Kit.Plate(Hue.Gold, Kit.Label(text, TextSize.Title)).Sized(620, 140).Hidden();

    Widget WidgetsPage()
    {
        // Shared by the button demos, which write here what they heard. Those demos have no click
        // action of their own, as the component attached to each handles the input.
        var heard = new UIText(TextSize.Body) { m_DisableWordWrap = true, Text = "Click or hold" }.Named("Heard");
        // Made ahead of the layout because two places need it: the TweenManager button scales it,
        // and the ScaleUP exhibit shows it.
        var castle = Art("castle/1");
        return Kit.Stack(
            Kit.Column(
                    16,
                    Exhibit(nameof(SwipeMenu), Swiper()).Tall(400),
                    Exhibit(nameof(UIList), Kit.Stack(list).Wide(ListWidth).FillHeight()).Tall(490),
                    Kit.Grid(
                        3,
                        16,
                        Demo(nameof(ToastUI), () => toast.Get<ToastUI>()!.ShowToast()),
                        Demo(nameof(SideToastUI), () => sideToast.SetActive(true)),
                        Demo(
                            nameof(TweenManager),
                            () => castle.ScaleUP(Vector3.Zero, Vector3.One, TweenManager.EaseType.EaseOutBack, 0.6f)
                        ),
                        Demo(nameof(UIButton), null)
                            .With(
                                new UIButton
                                {
                                    onClick = () => heard.Text = "Clicked",
                                    onHold = () => heard.Text = "Held",
                                }
                            ),
                        Demo(nameof(UIHoldButton), null).With(new UIHoldButton(() => heard.Text = "Pressed")),
                        Kit.Well(heard).FillWidth().Tall(Kit.ButtonHeight)
                    ),
                    Kit.Grid(
                        3,
                        16,
                        Exhibit(nameof(ExtensionMethod.ScaleUP), castle),
                        Exhibit(nameof(ScrollViewSupport), NestedLists()),
                        Exhibit(nameof(RandomGemEffect), Replayed(GemBurst))
                    )
                )
                .FillWidth()
                .At(Anchor.Top)
        );
    }

    static UIList Gifts()
    {
        const float Side = 170;
        var cells = Kit.Stack().FillWidth().At(Anchor.Top);
        // The list sits on the same node that it receives as its container, and gets Cell as a
        // factory, so no cell exists until MakeList is called.
        return cells.Add(new UIList(Cell, cells));

        static Widget Cell() => Kit.Plate(Hue.Purple, Kit.Icon("gift", 110)).Sized(Side);
    }

    /// <summary>Columns that scroll up and down, in a row that scrolls sideways.</summary>
    static ScrollView NestedLists()
    {
        const int Side = 5;
        var columns = Kit.Row(8).FillHeight();
        // Created while still empty, because each inner scroll view needs a reference to this
        // outer one.
        var row = Kit.ScrollAcross(columns);
        for (var column = 0; column < Side; column++)
        {
            // Each column starts ten ids after the last: column 0 shows weapons 01 to 05, column 4
            // shows 41 to 45.
            var weapons = Enumerable.Range(column * 10 + 1, Side).Select(id => Art($"weapon/{id:D2}").Sized(110));
            var inner = Kit.Scroll(Kit.Column(8, weapons)).With(new ScrollViewSupport(row));
            columns.AddChild(Kit.Stack(inner).Wide(120).FillHeight());
        }
        return row;
    }

    static Widget GemBurst()
    {
        const int Gems = 6;
        var purse = Kit.Icon("gift", 90).At(Anchor.TopRight);
        var scene = Kit.Stack(purse).FillParent();
        // Replayed adds the scene to its stage only after this method returns, so the burst, which
        // reads the purse's position, is put off by 0.1 seconds.
        new Timeline(scene).Wait(0.1f).Call(Burst);
        return scene;

        void Burst()
        {
            // The gems become children of the scene, so the next replay clears away any that
            // remain.
            for (var i = 0; i < Gems; i++)
                scene
                    .AddChild(Kit.Icon("gem", 64))
                    .Add(new RandomGemEffect { moveradius = (40, 110) })
                    .Show(purse.Position);
        }
    }

    static Button Demo(string name, Action? onClick) =>
        Kit.Button(name, Hue.Blue, onClick, Kit.Label(name)).FillWidth();

    /// <summary>
    /// Pads the number to three digits, so chapter 2 loads "btn_chapter_002".
    /// </summary>
    static Picture? ChapterPicture(int chapter) => Picture.Load($"UI_NEW/chapter/btn_chapter_{chapter:D3}");

    static Widget Swiper()
    {
        const float PageWidth = 320;
        const int Chapters = 5;
        var pages = Kit.Row(
            0,
            Enumerable.Range(1, Chapters).Select(n => new Image(ChapterPicture(n)).Sized(PageWidth, 290))
        );
        // Leaves 332 of empty space before the first page and after the last, so that the end
        // pages can be scrolled in from the edge.
        var view = Kit.ScrollAcross(pages.Padded(332, 0));
        var (left, right) = (Kit.Icon("arrow_left", 90).At(Anchor.Left), Kit.Icon("arrow_right", 90).At(Anchor.Right));
        var menu = pages.Add(new SwipeMenu(view, left, right));
        // Integer division makes this 2, which is the third of the five pages when counted from 0.
        return Kit.Stack(view, left, right).FillParent().With(new MiddlePage(menu, Chapters / 2));
    }

    /// <summary>Opens the strip at its middle page, so that it shows pages on both sides.</summary>
    sealed class MiddlePage(SwipeMenu menu, int page) : Component
    {
        /// <summary>
        /// Waits until the strip is shown, because Swiper runs inside the gallery's constructor,
        /// before anything is on screen.
        /// </summary>
        protected override void OnShown() => menu.SetScrollPosAt(page);
    }
}
