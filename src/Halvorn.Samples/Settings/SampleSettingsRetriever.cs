/*
 * Copies two values of SampleGameSettings into its own properties once, when it starts, and logs
 * both. The jump height is looked up by text that the compiler does not check, so renaming the
 * jumpHeight field means changing it here too.
 */
namespace Halvorn.Sample;

/// <summary>Reads one setting by its name, and one through the asset itself.</summary>
public sealed class SampleSettingsRetriever : Behaviour
{
    private const string Tag = "SampleSettingsRetrieve";

    public float CharacterJumpHeight { get; private set; }

    public int CharacterLifePoint { get; private set; }

    protected override void OnStart()
    {
        CharacterJumpHeight = SampleGameSettings.GetProperty("jumpHeight", 1f);
        CharacterLifePoint = SampleGameSettings.Instance.DefaultLifePoints;
        Log.LogMsg(Log.MsgType.Msg, Tag, "characterJumpHeight = " + CharacterJumpHeight, this);
        Log.LogMsg(Log.MsgType.Msg, Tag, "characterLifePoint = " + CharacterLifePoint, this);
    }
}
