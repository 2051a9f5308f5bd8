/*
 * Appends journal entries to a label, from waking until destruction, and lets other code hide the
 * panel or clear its text.
 */
namespace Corlisk;

/// <summary>A plain running log, which collects lines whether it is shown or not.</summary>
public sealed class DebugInterfacePanel : Behaviour
{
    public bool defaultEnabled;
    public Label logDisplay = null!;

    public void SwitchState() => Owner.SetActive(!Owner.ActiveSelf);

    public void ClearLog()
    {
        logDisplay.Text = "";
        // Written to the journal, so it comes back through Append into the emptied label.
        Journal.Info("Version " + App.Version);
    }

    protected override void OnWake()
    {
        logDisplay.HugsHeight = true;
        Journal.Written += Append;
        Owner.SetActive(defaultEnabled);
    }

    protected override void OnDestroy() => Journal.Written -= Append;

    /// <summary>
    /// Posted so that the label changes on the main thread, whichever thread wrote the entry.
    /// </summary>
    private void Append(JournalEntry entry) => MainThread.Post(() => logDisplay.Text += $"[{entry.Severity}] {entry.Message}\n");
}
