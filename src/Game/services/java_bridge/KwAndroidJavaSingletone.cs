namespace Cinderclimb;

/// <summary>The holder of one Java object for each class; empty without a Java side.</summary>
public class KwAndroidJavaSingletone<T>;
