/// <summary>The museum's two dialogs: one buys a pedestal or a room, the other chooses a pedestal's fossil.</summary>
public sealed class MuseumUI : Component
{
    public required SceneObject unlockDialog;
    public required Label tmpUnlockCoin;
    public required Button btnUnlockYes, btnUnlockNo;
    public required SceneObject selectDialog;
    public required Label selectDialogSize;
    public required Button btnSelect;

    /// <summary>Frames the chosen cell.</summary>
    public required SceneObject selectFrame;

    public static MuseumUI Instance => Singleton<MuseumUI>.Get();

    public Button SelectFixButton => btnSelect;
    public Action? OnAnySelectFossil { get; set; }

    /// <summary>Raised when the select dialog has been opened, and when it has been closed.</summary>
    public Action? OnShowSelectDialog { get; set; }

    /// <summary>What the open dialog is about: a room or a pedestal, never both.</summary>
    public Room? BeginSelectRoom { get; private set; }

    /// <inheritdoc cref="BeginSelectRoom"/>
    public Pedestal? BeginSelectPedestal { get; private set; }

    /// <summary>The chosen display model.</summary>
    public SceneObject? BeginSelectFossil { get; private set; }

    /// <summary>
    /// MuseumTutorial adds its own click handler to btnSelect and checks there whether the pedestal
    /// has a display, which relies on FixSelect having been attached before it.
    /// </summary>
    protected override void OnCreate()
    {
        btnUnlockYes.OnClick += UnlockDialogYes;
        btnUnlockNo.OnClick += UnlockDialogNo;
        btnSelect.OnClick += FixSelect;
    }

    public void ShowUnlockDialog(Pedestal? pedestal, bool flag) => ShowPrice(pedestal, flag);

    public void ShowUnlockRoomDialog(Room? room, bool flag) => ShowPrice(room, flag);

    public void UnlockDialogYes()
    {
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        if (BeginSelectRoom is { } room)
        {
            // The callback uses the captured room, so it does not matter that the call below
            // clears BeginSelectRoom. With no refusal callback, the dialog closes whether or not
            // the coins were spent.
            MuseumCoinUIManager.Main.SubtractCoin(room.UnlockCoin, () =>
            {
                room.IsActive = true;
                RoomManager.Instance.UpdateStates();
            }, null);
            ShowUnlockRoomDialog(null, false);
        }
        else if (BeginSelectPedestal is { } pedestal)
        {
            // Here closing is left to the callbacks: success hides the dialog but keeps
            // BeginSelectPedestal set, while refusal goes through UnlockDialogNo, which clears it
            // too.
            MuseumCoinUIManager.Main.SubtractCoin(pedestal.UnlockCoin, () =>
            {
                pedestal.ToActive();
                ShowUnlockDialog(pedestal, false);
            }, UnlockDialogNo);
        }
    }

    public void UnlockDialogNo() => ShowPrice(null, false);

    /// <summary>Offers the found fossils that no other pedestal displays.</summary>
    public void ShowSelectDialog(Pedestal pedestal, bool flag, Fossil.FossilScale fossilSize)
    {
        selectDialogSize.Text = fossilSize.ToString();
        // Drops the choice made for an earlier pedestal, so that confirming at once cannot place
        // that model here.
        SelectFossil(null, null);
        (BeginSelectPedestal, BeginSelectRoom) = (pedestal, null);

        var cells = FossilSelectInit.Instance.SelectItems;
        var taken = Museum.Instance.FossilsDisplayedBesides(pedestal);
        // Every cell is hidden first, so none shown for another pedestal lingers. With fossils A,
        // B and C found and B displayed elsewhere, InitSelectDialog receives the cells of A and C.
        cells.ForEach(cell => cell.Owner.SetActive(false));
        selectDialog.SetActive(flag);
        pedestal.InitSelectDialog(cells.FindAll(cell => !taken.Contains(cell.MyFossil)));
        OnShowSelectDialog?.Invoke();
    }

    public void SelectFossil(SceneObject? model, CollectionItem? cell)
    {
        if (model is null || cell is null)
        {
            selectFrame.SetActive(false);
            BeginSelectFossil = null;
            return;
        }
        // Raised before the frame moves and BeginSelectFossil changes, so a handler that reads
        // BeginSelectFossil still sees the previous choice.
        OnAnySelectFossil?.Invoke();
        selectFrame.SetActive(true);
        selectFrame.SetParent(cell.Owner, keepWorldPlacement: false);
        selectFrame.LocalPosition = Vector3.Zero;
        BeginSelectFossil = model;
    }

    /// <summary>Places the chosen fossil or, with none chosen, empties the pedestal.</summary>
    public void FixSelect()
    {
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        // Needs an earlier ShowSelectDialog, which sets the pedestal. The order below matters too:
        // closing the dialog clears BeginSelectFossil, so the fossil must be placed first.
        var pedestal = BeginSelectPedestal!;
        pedestal.SetDisplayFossil(BeginSelectFossil?.Name ?? "", effectFlag: true);
        RoomManager.Instance.UpdateStates();
        ShowSelectDialog(pedestal, false, pedestal.Size);
    }

    /// <summary>
    /// Both unlock dialogs end here. The two casts keep the subjects exclusive: a room gives (null,
    /// room), a pedestal (pedestal, null), and null clears both, leaving the old price on the
    /// hidden label.
    /// </summary>
    private void ShowPrice(Unlockable? subject, bool flag)
    {
        (BeginSelectPedestal, BeginSelectRoom) = (subject as Pedestal, subject as Room);
        if (subject is not null)
        {
            // A balance equal to the price is enough: at a price of 100, 100 coins give white text
            // and a usable button, 99 give red and a locked one. It is worked out only when this
            // method runs, not while the dialog stays open.
            bool canPay = MuseumCoinUIManager.CoinCount >= subject.UnlockCoin;
            tmpUnlockCoin.Color = canPay ? Color.White : Color.Red;
            tmpUnlockCoin.Text = subject.UnlockCoin.ToText();
            btnUnlockYes.Interactable = canPay;
        }
        unlockDialog.SetActive(flag);
    }
}
