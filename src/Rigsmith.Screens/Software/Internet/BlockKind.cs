namespace Rigsmith.Screens.Software;

/// <summary>What a page is made of. The head of websites.tsv says what each kind takes.</summary>
public enum BlockKind
{
    Banner,
    Menu,
    Notice,
    Heading,
    Text,
    Small,
    Figure,
    Story,
    Card,
    Post,
    Question,
    Row,
    Bar,
    Counter,
    Aside,
    Link,
}
