/*
 * Runs one edit session at a time, from StartEdit through SvaeEditing to StopEdit, with the
 * showcase field marking that a session is open. SetupUIScreen has to come first, since it builds
 * the trays and the session calls return early without a screen. StartEdit unlocks the showcase,
 * listens to its sub items and fills the trays, and StopEdit undoes that work. Saving does not end
 * the session, so the caller stops it after a successful save.
 */
namespace KvGame;

/// <summary>Arranges one showcase by drag and drop. This part starts, saves and ends an edit.</summary>
public sealed partial class ShowcaseEditorController : KvBaseObject
{
    private GalleryUIScreen? galleryUIScreen;
    private Showcase? showcase;

    public event Action? OnEditStarted;
    public event Action? OnEditEnded;

    /// <summary>The player has been told, and the edit goes on.</summary>
    public event Action? OnSaveFailed;

    /// <summary>Where an item hangs while it is out of its tray.</summary>
    public required Node ShowcaseTransformParent { get; init; }

    public int LoadDollRange { get; init; } = 6;
    public int LoadToyRange { get; init; } = 6;
    public float AutoLoadDollThreshold { get; init; } = 0.5f;
    public float AutoLoadToyThreshold { get; init; } = 0.5f;
    public int DollVisibleAreaWidth { get; init; } = 12;
    public int ToyVisibleAreaWidth { get; init; } = 12;

    public bool IsSetupUIScreen => galleryUIScreen is not null;
    public bool IsInProgress => showcase is not null;
    /// <summary>
    /// The pattern also covers null trays, so before setup and after a reset this reads as not
    /// loading.
    /// </summary>
    public bool IsLoadingDolls => trays is { DollLoader.IsLoading: true };
    public bool IsLoadingToys => trays is { ToyLoader.IsLoading: true };

    private GalleryUIScreen View => galleryUIScreen ?? throw new InvalidOperationException($"{this} has no UI screen.");

    public bool IsLoadingAssets() => IsLoadingDolls || IsLoadingToys;

    public void SetupUIScreen(GalleryUIScreen uiScreen)
    {
        if (IsSetupUIScreen)
            return;

        galleryUIScreen = uiScreen;
        trays = new EditorTrays(this, uiScreen, Listen);
        uiScreen.SetSaveButtonActive(false);
    }

    public void ResetUIScreen()
    {
        trays?.Release();
        (galleryUIScreen, trays) = (null, null);
    }

    public void StartEdit(Showcase? showcase)
    {
        if (!showcase.Exists() || !IsSetupUIScreen || IsInProgress)
            return;

        Logger.Log(this, $"Start Edit > showcase  > showcase id {showcase.ShowcaseId.Id}");
        // Set before the unlock check because StopEdit returns early while the field is null. On
        // this path listeners can receive OnEditEnded with no OnEditStarted before it.
        this.showcase = showcase;
        if (Game.Data.Showcase.GetShowcaseSaveData(showcase.ShowcaseId) is not { IsUnlocked: true })
        {
            StopEdit();
            return;
        }

        View.SetSaveButtonActive(true);
        showcase.Unlock();
        showcase.GetSubItems().ForEach(Listen);
        Trays.Fill();
        OnEditStarted?.Invoke();
    }

    /// <summary>Records the arrangement and writes the save file. When this is false the edit goes on.</summary>
    public bool SvaeEditing()
    {
        if (showcase is null || !IsSetupUIScreen || IsLoadingAssets())
            return false;

        Logger.Log(this, $"Save Edit > showcase > unique id {showcase.ShowcaseId.Id}");
        // A refused save leaves the showcase field set, so the session stays open, and SaveData is
        // reached only once the arrangement has been recorded.
        if (!ShowcaseManager.Instance.SaveShowcase(showcase.ShowcaseId))
        {
            World.Services.Get<INotices>().Warn("This arrangement could not be saved.");
            OnSaveFailed?.Invoke();
            return false;
        }

        DataManager.Instance.SaveData();
        return true;
    }

    /// <summary>Ends the edit without saving.</summary>
    public void StopEdit()
    {
        if (showcase is not { } edited || !IsSetupUIScreen || IsLoadingAssets())
            return;

        Logger.Log(this, $"Stop Edit > showcase  > showcase id {edited.ShowcaseId.Id}");
        // Cleared before the clean-up, so IsInProgress is already false when OnEditEnded is
        // raised. The local keeps the reference that the remaining steps need.
        showcase = null;
        Trays.Empty(StopListening);
        edited.GetSubItems().ForEach(StopListening);
        Guides.HideAll();
        edited.Lock();
        View.SetSaveButtonActive(false);
        OnEditEnded?.Invoke();
    }
}
