/*
 * Fills a vertical column with headings, logos, names and closing text, then moves it up a little
 * each frame. OnOpen loads the cast tables and calls RefreshList, which walks the rows in table
 * order. Group, Position and WBP_Text carry over from one row to the next, so a heading appears
 * where a value changes and packed names keep filling the same row. Lines are appended under VB
 * through AddLine, so the order of calls is the order on screen. Scrolling is separate: OnFrame
 * moves contentV at a speed the input can raise.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The credits: one long column, built from the cast tables, that rises until the screen is closed.</summary>
public sealed class WBP_ThankList : UIBase
{
    public const string Path = "Main/WBP_ThankList";
    public const string LogoFolder = "Textures/UI/MainScene/";

    private const float LineScale = 1.4f, FastSpeed = 5, RevealDelay = 0.1f;
    /// <summary>
    /// SizeBonus is added to each size passed in, so a name of 14 is set at 18 and the closing text
    /// of 16 at 20.
    /// </summary>
    private const int NameSize = 14, ClosingSize = 16, SizeBonus = 4;

    // A grey of 0.22 in linear light, as the canvas takes it.
    private static readonly Color PositionColor = new(0.51f, 0.51f, 0.51f);
    private static readonly string[] PackedPositions = ["CommunityContributor", "CrowdfundingBacker"];

    public Button closeBtn = null!;
    public LayoutRect VB = null!, contentV = null!;
    public required Template space, team, _logo, _text, _text2, _thankText;
    public float ScrollSpeed = 60, AccSpeed = 1;

    private readonly PlayerControls _playerControls = new();
    private string Group = "", Position = "";

    /// <summary>The three-name row being filled; none when the next name starts a new one.</summary>
    private WBP_ThankText? WBP_Text;

    public static Picture? GetLogo(string logo) => Assets.Load<Picture>(LogoFolder + logo);

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        closeBtn.Clicked += Close;
        BindInput(EIconStyle.B, _ => Close());
        ConfigManager.Instance.InitCast();
        var group = SceneObject.Require<CanvasGroup>();
        // The column stays transparent while it is built and shows after RevealDelay, so its first
        // moments are not seen.
        group.Alpha = 0;
        RefreshList();
        TimerManager.Delay(RevealDelay, () => group.Alpha = 1);
    }

    /// <summary>
    /// Expects VB to hold no credits yet: it adds lines and removes none.
    /// </summary>
    public void RefreshList()
    {
        (Group, Position, WBP_Text) = ("", "", null);
        foreach (var row in ConfigManager.Instance.CastListCommonTable.list)
        {
            ShowHeadings(row);
            ShowSpace(3);
            if (PackedPositions.Contains(row.Position))
                Pack(row);
            else
                ShowText(Words(row.Name), NameSize, Color.White);
        }

        ShowSpace(400);
        foreach (var paragraph in ConfigManager.Instance.CastTextTable.list)
            ShowText2(Words(paragraph.Desc), ClosingSize, Color.White);
        ShowSpace(200);
    }

    public void ShowSpace(float sizeY) => AddLine(space, LineScale).Rect().Height = sizeY;

    public void ShowText(string InText, int Size, Color color) => AddText(_text, InText, Size, color);

    public void ShowText2(string InText, int Size, Color color) => AddText(_text2, InText, Size, color);

    public void ShowGroup(string groupName)
    {
        ShowSpace(30);
        AddLine(team, 1).Find("Img_BG/Text_Title")?.Get<Label>()?.Text = Words(ConfigManager.Instance.CastGroupTable.Find(groupName)?.Name);
        ShowSpace(10);
    }

    public void ShowPosition(string rowName)
    {
        if (ConfigManager.Instance.CastPositionTable.Find(rowName) is not { } position)
            return;

        ShowSpace(30);
        ShowText(Words(position.Name), NameSize, PositionColor);
    }

    /// <summary>
    /// The gap and the line are added before the picture is looked up, so a missing picture still
    /// takes up room. With a picture, the line's height keeps its proportions: an image 400 wide
    /// showing an 800 by 200 picture gives 400 * 200 / 800 = 100.
    /// </summary>
    public void ShowLogo(string logo)
    {
        ShowSpace(30);
        var line = AddLine(_logo, 1);
        if (GetLogo(logo) is not { } picture || line.Find("Image")?.Get<Image>() is not { } image)
            return;

        (image.Picture, image.KeepAspect) = (picture, true);
        line.Rect().Height = image.Rect.Width * picture.Size.Y / picture.Size.X;
    }

    public void ScrollCredits(float Delta) => contentV.AnchoredPosition += new Vector2(0, Delta);

    protected override void OnCreate()
    {
        base.OnCreate();
        var hurry = _playerControls.AndroidInputs("A");
        hurry.Started += _ => AccSpeed = FastSpeed;
        hurry.Released += _ => AccSpeed = 1;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _playerControls.Enable();
    }

    protected override void OnDisabled()
    {
        _playerControls.Disable();
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        // Desktop input replaces AccSpeed rather than multiplying it, so holding both kinds still
        // gives 60 * 5 = 300 units a second, not 1500.
        bool heldOnDesktop = Devices.IsDown(Key.Enter) || Devices.IsDown(MouseButton.Left);
        ScrollCredits(Time.Delta * ScrollSpeed * (heldOnDesktop ? FastSpeed : AccSpeed));
    }

    // Headings are translation keys, while a proper name stands for itself.
    private static string Words(string? stored) =>
        Util.IsNone(stored) ? "" : I18N.instance.HasText(stored) ? I18N.instance.getValue(stored) : stored;

    private void ShowHeadings(FCastListCommon row)
    {
        // A new group drops the row being filled, so its names start under its own heading. If its
        // first row has no name, that row serves as a heading only: its logo and position are
        // shown here, or nothing more if it has no logo.
        if (row.Group != Group)
        {
            (Group, WBP_Text) = (row.Group, null);
            ShowGroup(Group);
            if (Util.IsNone(row.Name))
            {
                if (Util.IsNone(row.Logo))
                    return;

                ShowLogo(row.Logo);
                ShowPosition(row.Position);
                return;
            }
        }

        if (row.Position == Position)
            return;

        (Position, WBP_Text) = (row.Position, null);
        // A row without a position is headed by its logo instead.
        if (Util.IsNone(Position))
            ShowLogo(row.Logo);
        else
            ShowPosition(Position);
    }

    private void Pack(FCastListCommon row)
    {
        // The heading-only path of ShowHeadings returns before it records the position. Recording
        // it here keeps the next packed row from repeating the same heading.
        Position = row.Position;
        if (Util.IsNone(row.Name))
            return;

        // A null row counts as full, so this covers both the first name after a heading and the
        // fourth in a row. Seven names make rows of three, three and one.
        if (WBP_Text?.CanAddNewText() != true)
            WBP_Text = AddLine(_thankText, LineScale).Require<WBP_ThankText>();
        WBP_Text.AddText(Words(row.Name));
    }

    private void AddText(Template template, string text, int size, Color color)
    {
        var label = AddLine(template, LineScale).Require<Label>();
        (label.Text, label.FontSize, label.Color) = (text, size + SizeBonus, color);
    }

    private SceneObject AddLine(Template template, float scale) => template.Instantiate(VB.SceneObject).Scaled(scale);
}
