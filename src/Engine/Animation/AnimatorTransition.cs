namespace Engine;

/// <summary>A way out of some states of a layer, taken when all its conditions hold; it fades for some seconds.</summary>
internal readonly record struct AnimatorTransition(AnimatorState[] From, AnimatorState To, float Fade, When[] Conditions);
