using Engine.UI;

namespace Engine.Headless;

/// <summary>Operates the interface as a player does: by looking for a control and clicking on it.</summary>
public static class ScreenPlay
{
    extension(HeadlessHost host)
    {
        /// <summary>Waits until a control with this object name or text can be pressed and has stopped moving, then clicks it.</summary>
        public void Click(string nameOrText, float seconds = 10)
        {
            Vector2? before = null;
            host.RunUntil(IsAtRest, seconds, $"'{nameOrText}' can be pressed");
            host.Pointer.Click(before!.Value);

            bool IsAtRest()
            {
                var (last, now) = (before, before = OnScreen.Find(nameOrText)?.RectTransform.ScreenCenter);
                return now is { } here && last is { } there && Vector2.Distance(here, there) < 1;
            }
        }

        /// <summary>Waits until a label shows exactly this text.</summary>
        public void See(string text, float seconds = 10) =>
            host.RunUntil(() => OnScreen.Texts.Contains(text), seconds, $"'{text}' is shown");
    }
}
