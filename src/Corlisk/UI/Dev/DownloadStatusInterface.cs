/*
 * Shows itself when the game manager reports a download, follows it frame by frame, and hides
 * again after a pause. A new download clears the old lines and stops the earlier routine, so only
 * one drives the label and the gauge. The outer routine governs how long the overlay stays, and
 * Follow reports the progress.
 */
namespace Corlisk;

/// <summary>A developer's overlay that follows a level's download.</summary>
public sealed class DownloadStatusInterface : Behaviour
{
    private const string Unnamed = "Unnamed";

    /// <summary>Also the pattern for the dependencies' lines.</summary>
    public Label? status;

    public RectTransform? dependenciesParent;
    public Gauge gauge = null!;
    public float closeInterfaceTimeout = 4.5f;

    protected override void OnWake()
    {
        // Subscribed before hiding, since this event is what brings the overlay back.
        GameManager.OnDownloadStarted += GameManager_OnDownloadStarted;
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => GameManager.OnDownloadStarted -= GameManager_OnDownloadStarted;

    private void GameManager_OnDownloadStarted(ResourceManager.ResourceDownloadOperation operation)
    {
        CleanupDependencies();
        gauge.Value = 0;
        // The overlay is hidden between downloads, so it is activated before its routine starts.
        Owner.SetActive(true);
        StopAllRoutines();
        StartRoutine(Coroutine_DisplayDownloading(operation));
    }

    private IEnumerator<Wait> Coroutine_DisplayDownloading(ResourceManager.ResourceDownloadOperation operation)
    {
        // Validity is read two frames later, so an operation that becomes valid in the meantime is
        // still followed.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (operation.IsValid)
        {
            yield return Wait.For(Follow(operation));
            yield return Wait.RealSeconds(closeInterfaceTimeout);
        }
        else
        {
            status?.Text = "Invalid Operation";
            // There is no progress to show here, so the gauge takes a random value.
            gauge.Value = Rng.Shared.Range(0.1f, 0.9f);
            yield return Wait.Seconds(closeInterfaceTimeout);
        }

        Owner.SetActive(false);
    }

    private IEnumerator<Wait> Follow(ResourceManager.ResourceDownloadOperation operation)
    {
        var name = ListPackage(operation);
        while (operation.IsDownloading)
        {
            gauge.Value = operation.DownloadProgression;
            // The dependencies may not be listed yet, so the name is asked for again each frame.
            // Once it is found the asking stops, which keeps the lines from being added twice.
            if (name == Unnamed)
                name = ListPackage(operation);
            status?.Text = $"{name} - {operation.DownloadedSizeMb:N2}/{operation.TotalDownloadSizeMb:N2} MB";
            yield return Wait.Frame;
        }

        status?.Text = operation.Succeeded ? $"{name}/{operation.TotalDownloadSizeMb:N2} MB - Finished" : $"Error downloading {name}";
    }

    /// <summary>Adds a line for each of the package's dependencies, and returns its name.</summary>
    private string ListPackage(ResourceManager.ResourceDownloadOperation operation)
    {
        // The first entry is the package itself: of A, B and C, A gives the name while B and C get
        // lines. A null or empty list does not match, and adds nothing.
        if (operation.Dependencies is not [var package, .. var dependencies])
            return Unnamed;

        foreach (var dependency in dependencies)
            AddDependencyModule(dependency.OriginalString);
        return Path.GetFileName(package.AbsolutePath);
    }

    private void AddDependencyModule(string key)
    {
        // Without a label to copy the style from, or a parent to hold the lines, they are left
        // out; the package's name is still returned.
        if (status is null || dependenciesParent is null)
            return;

        var line = new Label { Text = key, Style = status.Style, Color = status.Color, HugsWidth = true, HugsHeight = true };
        RectTransform.Create(key, dependenciesParent).Owner.Add(line);
    }

    private void CleanupDependencies()
    {
        foreach (var line in dependenciesParent is null ? [] : dependenciesParent.Children)
            line.Owner.Destroy();
    }
}
