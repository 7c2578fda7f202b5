namespace System.Runtime.CompilerServices;

// Records need this type, which the compiler's own framework does not have.
internal static class IsExternalInit;
