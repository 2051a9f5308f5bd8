namespace Corlisk;

/// <summary>Lists the hats that the chest room can give, as copies of a picture and a label beside those two.</summary>
public sealed class DebugDisplayChestroomHatPrizes : Behaviour
{
    public Image referenceImage = null!;
    public Label referenceText = null!;

    protected override void OnStart()
    {
        foreach (var hat in ChestRoomDatabase.Instance.GetAllHatPrizes())
        {
            Beside(referenceImage).Add(new Image { Sprite = hat.icon, PreserveAspect = referenceImage.PreserveAspect });
            Beside(referenceText).Add(new Label { Text = hat.id, Style = referenceText.Style, Color = referenceText.Color });
        }

        referenceImage.Owner.SetActive(false);
        referenceText.Owner.SetActive(false);
    }

    private static SceneObject Beside(Graphic reference)
    {
        var copy = RectTransform.Create(reference.Owner.Name, reference.Transform.Parent);
        copy.Size = reference.RectTransform.Size;
        return copy.Owner;
    }
}
