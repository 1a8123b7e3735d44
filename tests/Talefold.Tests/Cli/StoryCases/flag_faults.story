Narrator: Start. {bg=cafe}
Narrator: New place. {bg=harbor if=seen}
@notify Banner {set=seen}
? {if=seen}
  + Yes -> end {if=has}
  + No -> end {cam=x}
  + Maybe -> end {if=!}
*end
Narrator: Kept. {keep}
@complete
