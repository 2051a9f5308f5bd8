namespace Halvorn { public static class Namespace; }
