namespace Engine.UI { public static class Namespace; }
