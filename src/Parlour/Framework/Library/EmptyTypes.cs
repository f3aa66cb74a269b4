namespace Parlour.Framework.Library;

// Names that the library reserves. None of them has state or behaviour.

public class TimeService;

public class IgnoreCodeStripping;

public class Preference;

public class ReflectionHelper;

public class MathUtil;

public class TextReference;

public class Singleton<T>;
