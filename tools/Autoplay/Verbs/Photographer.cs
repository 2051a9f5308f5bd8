namespace Corlisk.Autoplay;

/// <summary>Watches a launch, and pictures each subject the first time that it shows.</summary>
/// <param name="taken">The names pictured so far, in this launch and those before it.</param>
/// <param name="crowding">Reads each picture for texts that cannot be read whole.</param>
internal sealed class Photographer(HeadlessHost host, string folder, HashSet<string> taken, Crowding crowding)
{
    private const int FramesBetweenLooks = 5;

    private readonly Subject[] subjects = Subject.All;
    private readonly Dictionary<Subject, double> shownSince = [];

    public void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;

        var view = new Glance();
        foreach (var subject in subjects.Where(subject => !taken.Contains(subject.Name)))
        {
            if (!subject.IsShown(view))
                shownSince.Remove(subject);
            else if (!shownSince.TryAdd(subject, Session.Now) && Session.Now - shownSince[subject] >= subject.Seconds)
                Picture(subject.Name);
        }
    }

    private void Picture(string name)
    {
        host.Screenshot(Path.Combine(folder, name + ".png"));
        crowding.Read(name);
        taken.Add(name);
    }
}
