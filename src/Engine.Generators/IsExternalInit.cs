namespace System.Runtime.CompilerServices;

// Lets records compile for netstandard2.0, where the compiler plug-in must run.
internal static class IsExternalInit;
