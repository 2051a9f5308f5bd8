namespace Engine.Headless { public static class Namespace; }
