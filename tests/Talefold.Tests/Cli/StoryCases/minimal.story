# The smallest chapter: an opening picture, one spoken line, the end.
Narrator: The train pulls in. {bg=station music=calm}
@complete
