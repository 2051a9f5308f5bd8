namespace Corlisk.Content { public static class Namespace; }
