global using EventValues = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<
    string,
    object?
>>;
